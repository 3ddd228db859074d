/// <summary>An artifact soul: three years of forging turn ores into an artifact, and the soul is used up.</summary>
[Serializable]
public class WeaponEvent : EventBasic, ILimitRareSet
{
    /// <summary>The highest material level one job may spend.</summary>
    [Persisted]
    int limitrare = 5;

    public int limitRare
    {
        get => limitrare;
        set => limitrare = value;
    }

    public WeaponEvent() { }

    public override string name => "器魂";

    public override int maxCostYear => 3;

    public override OnNodeEachUIInfo? SetMono(OnNodeObjMono mono)
    {
        base.SetMono(mono);
        return mono.WeaponEvent_Info;
    }

    public override int DragingShowHeroAbillity() => (int)ShowInfoUIType.equip;

    public override void OnClick() => MainPanel.instance.ChangeShowInfo(DragingShowHeroAbillity());

    public override StateBasic GetHeroState() => new WeaponState();
}
