/// <summary>What a fighter offers the duel: health, realm, power and its roll range.</summary>
public interface IVital
{
    float PowerPercent { get; }
    string name { get; }
    int level { get; }
    string levelName { get; }
    HealthType healthType { get; set; }
    void AddHealth(float f);
    void ReduceHealth(float f);
    void ReduceHealth(int power);
    PowerType powerType { get; }
    int actualPower { get; }
    int randomMinActualPower { get; }
    int randomMaxActualPower { get; }
    IVital CloneIVital();
}
