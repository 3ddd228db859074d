/// <summary>A disciple's relationships: charm, temperament, family, teacher and students.</summary>
[Serializable]
public class RelationshipCtrl
{
    [NonSerialized]
    public HeroEntity? own;

    /// <summary>Rolled 1 to 10 when the disciple is made; nothing reads it.</summary>
    public int charm;

    /// <summary>Rolled 0 to 8 when the disciple is made; nothing reads it.</summary>
    public int traitType;

    public string companion = "";
    public string teacher = "";
    public string mon = "";
    public string dad = "";
    public List<string> students = [];
    public List<string> childrens = [];

    /// <summary>Binds the disciple and rolls temperament and charm.</summary>
    public void Init(HeroEntity own)
    {
        this.own = own;
        traitType = Dice.Between(TraitTypeLowest, TraitTypeHighest + 1);
        charm = Dice.Between(CharmLowest, CharmHighest + 1);
    }

    const int TraitTypeLowest = 0;
    const int TraitTypeHighest = 8;
    const int CharmLowest = 1;
    const int CharmHighest = 10;

    public void Load(HeroEntity own) => this.own = own;

    public void Save() { }
}
