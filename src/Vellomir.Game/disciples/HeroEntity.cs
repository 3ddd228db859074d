/// <summary>A person of the game: a disciple of the sect, a recruit candidate or an opponent.</summary>
[Serializable]
public partial class HeroEntity : IVital
{
    /// <summary>The player follows this disciple; only then are his breakthroughs logged.</summary>
    public bool isfocus;

    /// <summary>Beast opponents carry a suffix on their name.</summary>
    public SpeciesType speciesType = SpeciesType.humen;

    // The pre-drawn queue is topped up to five whenever four or fewer are left.
    const int QueuedLow = 4;
    const int QueuedFull = 5;

    /// <summary>Pre-drawn values for the breakthrough rolls, kept with the save.</summary>
    Queue<float> _importantRandomValues = new();

    /// <summary>Identity within the save; 0 for opponents and candidates.</summary>
    public ulong ID;

    [Persisted]
    string _name = null!;

    /// <summary>Male when true.</summary>
    public bool isman;

    [Persisted]
    SerializableVector3Int _point = new();

    /// <summary>Set by every write of the cell and never cleared.</summary>
    public bool isinMap;

    [Persisted]
    int _level;

    /// <summary>Sub-level within the realm.</summary>
    public int smellLevel;

    /// <summary>Cultivation progress towards the next breakthrough.</summary>
    public int exp;

    /// <summary>Desertion mark; the next life check removes the disciple.</summary>
    public bool isBetrayal;

    /// <summary>Failed breakthrough attempts since the last breakthrough.</summary>
    public int probFalseCount;

    /// <summary>Counted up on some failed attempts; nothing reads it.</summary>
    public int probFalseExp;

    /// <summary>Kept in the save; nothing reads or writes it.</summary>
    public int probFalseExpMul;

    /// <summary>Breakthrough chance bonus in percentage points, cleared by every breakthrough.</summary>
    public int probAdd;

    /// <summary>Permanent breakthrough chance bonus in percentage points.</summary>
    public int probAddDonotClean;

    /// <summary>Percentage bonus on every cultivation gain.</summary>
    public int expAddPer;

    /// <summary>气感: the speed of cultivation.</summary>
    public int airfeeling;

    /// <summary>道心: adds to the breakthrough chance.</summary>
    public int mood;

    /// <summary>气运: the chance to keep the breakthrough opportunity after a failure.</summary>
    public int luck;

    /// <summary>Working value of the cultivation gain while its hook runs.</summary>
    public int currAddExp;

    /// <summary>Working value of the failed-breakthrough hook: the share of experience kept.</summary>
    public float bufProbfalseExp;

    /// <summary>Age in years.</summary>
    public int age;

    /// <summary>Health as a share of full combat power: 1 full, 0 exhausted, below 0 dying.</summary>
    public float powerPercent = 1;

    [Persisted]
    int _alterAge;

    [Persisted]
    float _alterPerAge;

    [Persisted]
    HealthType _healthType = HealthType.health;

    [Persisted]
    HealthAlterType _healthAlterType = HealthAlterType.Healing;

    /// <summary>Share of every wound avoided.</summary>
    public float avoidInjury;

    public int explore;
    public int plant;
    public int excavate;
    public int elixri;
    public int equip;
    public int animal;
    public int brilliance;
    public int formation;
    public int teach;
    public int goodOrEvil;

    /// <summary>The first element is the best one: item effects bound to it count double.</summary>
    public bool bestElement;

    /// <summary>The elements, first one first.</summary>
    public ElementType[] elements = null!;

    /// <summary>Added to 0.8 for the low end of the power roll.</summary>
    public float randomMinUp;

    /// <summary>Added to 1.2 for the high end of the power roll.</summary>
    public float randomMaxUp;

    [Persisted]
    PowerType _powerType = PowerType.magic;

    /// <summary>Percentage bonus on total power.</summary>
    public int mainPowerPer;

    public int magicTalent;
    public int useweapTalent;
    public int bodyTalent;
    public int mindTalent;

    public int magicAdd;
    public int useweapAdd;
    public int bodyAdd;
    public int mindAdd;

    public int magicPowerAdd;
    public int useweapPowerAdd;
    public int bodyPowerAdd;
    public int mindPowerAdd;

    public int magicAssistPer = 10;
    public int useweapAssistPer = 10;
    public int bodyAssistPer = 10;
    public int mindAssistPer = 10;

    /// <summary>Pills eaten, by pill rarity minus 1.</summary>
    public int[] currEatElixirCount = null!;

    /// <summary>The disciple's phase within a year, compared by some yearly traits.</summary>
    public ulong randomExeTime;

    /// <summary>Automatic pill policy.</summary>
    public int elixirAutoType = 4;

    /// <summary>Automatic technique policy.</summary>
    public int gongfaAutoType;

    /// <summary>Automatic artifact policy.</summary>
    public int weapAutoType = 1;

    /// <summary>Markers that traits put on and take off.</summary>
    public List<string> signList = [];

    /// <summary>The ids of the disciple's traits, the saved form of them.</summary>
    public List<int> tagIds = [];

    /// <summary>The live trait objects, rebuilt from the ids after loading.</summary>
    [NonSerialized]
    public List<TagBasic> tags = [];

    /// <summary>The face parts.</summary>
    public FaceInfo faceInfo = null!;

    public RelationshipCtrl rshipCtrl = new();
    public AppearanceCtrl appearanceCtrl = new();
    public HeroStoryCtrl storyCtrl = new();

    /// <summary>Artifact slots.</summary>
    public int weapMaxCount;

    /// <summary>Techniques, at most one per realm level.</summary>
    public List<GongfaEntity> gongfas = [];

    /// <summary>Artifacts by slot.</summary>
    public List<WeaponEntity> weaps = [];

    /// <summary>Contracted spirit beasts.</summary>
    public List<AnimalEntity> animals = [];

    /// <summary>The sect's id, written on registering; nothing reads it.</summary>
    public ulong powerGroupId;

    /// <summary>Kept in the save; nothing reads or writes it.</summary>
    public int identity;

    /// <summary>The name, with the beast suffix for beasts.</summary>
    public string name
    {
        get => speciesType == SpeciesType.animal ? _name + "（妖兽）" : _name;
        set => _name = value;
    }

    /// <summary>Realm level; also the id of the realm's row.</summary>
    public int level
    {
        get => _level;
        set => _level = value;
    }

    /// <summary>Lifespan bonus in years; writing it runs the life check.</summary>
    public int alterAge
    {
        get => _alterAge;
        set
        {
            _alterAge = value;
            JgAlive();
        }
    }

    /// <summary>Lifespan bonus in percent; writing it runs the life check.</summary>
    public float alterPerAge
    {
        get => _alterPerAge;
        set
        {
            _alterPerAge = value;
            JgAlive();
        }
    }

    public HealthType healthType
    {
        get => _healthType;
        set => _healthType = value;
    }

    public HealthAlterType healthAlterType
    {
        get => _healthAlterType;
        set => _healthAlterType = value;
    }

    /// <summary>The strongest of the four powers, rewritten by every power computation.</summary>
    public PowerType powerType
    {
        get => _powerType;
        set => _powerType = value;
    }

    /// <summary>The disciple's cell: (group, row, column); a change, or the first placement, is announced.</summary>
    public Int3 point
    {
        get => _point;
        set
        {
            // The stored cell starts at (0, 0, 0), so a first placement there is a move as well.
            var placed = isinMap;
            isinMap = true;
            if (placed && _point.x == value.x && _point.y == value.y && _point.z == value.z)
                return;
            _point = new SerializableVector3Int(value.x, value.y, value.z);
            EventManager.Instance.DispatchEvent(EventID.HeroPointMove, [this]);
        }
    }

    /// <summary>The names of the disciple's elements; nothing calls it.</summary>
    public string elementTostring
    {
        get
        {
            if (elements is null || elements.Length == 0)
                return "无";
            return string.Concat(
                elements
                    .Where(static e => e >= ElementType.Wood && e <= ElementType.Wind)
                    .Select(GlobleHelper.GetElementName)
            );
        }
    }

    /// <summary>The next pre-drawn breakthrough value.</summary>
    /// <remarks>
    /// The queue is kept topped up to a few values ahead, so a save fixes the rolls of the next attempts
    /// and a reloaded game makes them the same way.
    /// </remarks>
    public float irandomValue
    {
        get
        {
            if (_importantRandomValues.Count <= QueuedLow)
            {
                while (_importantRandomValues.Count < QueuedFull)
                    _importantRandomValues.Enqueue(Dice.Unit());
            }
            return _importantRandomValues.Dequeue();
        }
    }

    public float PowerPercent => powerPercent;

    /// <summary>The save graph skips the live traits and runs no constructor; the list is there to fill.</summary>
    [System.Runtime.Serialization.OnDeserialized]
    void Restored(System.Runtime.Serialization.StreamingContext context) => tags ??= [];

    /// <summary>Prepares the side records for writing.</summary>
    public void Save()
    {
        rshipCtrl.Save();
        appearanceCtrl.Save();
        storyCtrl.Save();
    }

    /// <summary>Relinks the side records and rebuilds the traits after reading.</summary>
    public void Load()
    {
        rshipCtrl.own = this;
        appearanceCtrl.own = this;
        storyCtrl.own = this;
        LoadTags();
    }
}
