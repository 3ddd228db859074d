using ConfigTables;

/// <summary>The base of every trait tag: a lasting peculiarity of one disciple, made from its numeric id.</summary>
/// <remarks>
/// A trait hears the bus through <see cref="Listen"/> from <see cref="Subscribe"/>, and the base takes
/// every such handler back in <see cref="Release"/>, so a trait class names only what it hears.
/// </remarks>
public class TagBasic
{
    const float Hundred = 100f;

    readonly List<(EventID Id, EventManager.OnEventCallBack Handler)> listening = [];

    /// <summary>The tag's id; each tag class answers its own.</summary>
    public virtual int ID => 0;

    /// <summary>The disciple the tag belongs to.</summary>
    public HeroEntity hero = null!;

    /// <summary>The tag's row of the tag table, looked up on every access.</summary>
    public TagsConfig config => ConfigDataManager.Instance.GetConfigData<TagsConfig>(ID);

    /// <summary>The tag's parameters.</summary>
    public int[] para => config.effectvalues;

    /// <summary>Binds the owner, then lets the tag register its handlers.</summary>
    public virtual void Init(HeroEntity hero)
    {
        this.hero = hero;
        // Binding again hears each event once, at the end of its line, as the bus keeps no pair twice.
        Unsubscribe();
        Subscribe();
    }

    /// <summary>The first join pass, for tags that raise an attribute to a floor.</summary>
    public virtual void EarlireJoin() { }

    /// <summary>The second join pass, for tags that add bonuses.</summary>
    public virtual void Join() { }

    /// <summary>The yearly hook.</summary>
    public virtual void Exe() { }

    /// <summary>Unregisters every handler the tag registered; what it wrote into the disciple stays.</summary>
    public virtual void Release() => Unsubscribe();

    /// <summary>False refuses to let the owner be moved to the cell.</summary>
    public virtual bool MoveJug(Int3 newpoint) => true;

    /// <summary>Where a tag class registers its handlers, with <see cref="Listen"/>.</summary>
    protected virtual void Subscribe() { }

    /// <summary>Hears an event until released; hearing it again moves the handler to the end of the line.</summary>
    protected void Listen(EventID id, EventManager.OnEventCallBack handler)
    {
        EventManager.Instance.AddEventListener(id, handler);
        if (!listening.Contains((id, handler)))
            listening.Add((id, handler));
    }

    void Unsubscribe()
    {
        foreach (var (id, handler) in listening)
            EventManager.Instance.RemoveEventListener(id, handler);
        listening.Clear();
    }

    /// <summary>
    /// Hears an event whose payload starts with a disciple, and acts when he is the owner; with
    /// <paramref name="whileActive"/> only while the owner stands on the grid and lives.
    /// </summary>
    protected void OnOwn(EventID id, Action act, bool whileActive = false) =>
        Listen(
            id,
            payload =>
            {
                if ((!whileActive || OwnerActive) && IsOwner(payload))
                    act();
            }
        );

    /// <summary>
    /// Hears an event about the owner's work on an object (a job, a fight, a beast) and edits the object's
    /// working field when it is of that kind. The job hooks carry [disciple, object], the modifier hooks
    /// [object, disciple].
    /// </summary>
    protected void OnOwnJob<TJob>(EventID id, Action<TJob> edit, bool whileActive = false)
        where TJob : class
    {
        var (jobSlot, discipleSlot) = SlotsOf(id);
        Listen(
            id,
            payload =>
            {
                if (whileActive && !OwnerActive)
                    return;
                if (IsOwner(payload, discipleSlot) && Slot<TJob>(payload, jobSlot) is { } job)
                    edit(job);
            }
        );
    }

    /// <summary>As <see cref="OnOwnJob{TJob}"/>, for the work of either of two kinds (a building and its event).</summary>
    protected void OnOwnJob<TBuild, TEvent>(EventID id, Action<OnNodeObjBasic> edit, bool whileActive = false)
        where TBuild : OnNodeObjBasic
        where TEvent : OnNodeObjBasic =>
        OnOwnJob<OnNodeObjBasic>(
            id,
            job =>
            {
                if (job is TBuild or TEvent)
                    edit(job);
            },
            whileActive
        );

    /// <summary>
    /// Hears every disciple's cultivation gain while the owner is active, and raises by a percentage the gain
    /// of each other disciple the owner lifts.
    /// </summary>
    protected void OnOthersGain(Func<HeroEntity, bool> lifts, Func<int> percent) =>
        Listen(
            EventID.HeroCurrAddExpMulCalculate,
            payload =>
            {
                if (!OwnerActive || Slot<HeroEntity>(payload, 0) is not { } other)
                    return;
                if (!ReferenceEquals(other, hero) && lifts(other))
                    other.currAddExp = Scale(other.currAddExp, percent());
            }
        );

    /// <summary>A failed breakthrough of the owner, while he is active, keeps that much more of his cultivation.</summary>
    protected void SoftenFailedBreakthroughs(Func<int> percent) =>
        OnOwn(EventID.HeroLevelUpFalse, () => hero.bufProbfalseExp += percent() / 100f, whileActive: true);

    /// <summary>Where the object and the disciple stand in an event's payload.</summary>
    static (int Job, int Disciple) SlotsOf(EventID id) =>
        id is EventID.HeroEventEXE or EventID.HeroActionCompleteOnce or EventID.OnnodeDragOnHero
            ? (1, 0)
            : (0, 1);

    /// <summary>The payload's element at the slot when it is of that kind.</summary>
    protected static T? Slot<T>(object[]? payload, int slot)
        where T : class => payload is not null && slot < payload.Length ? payload[slot] as T : null;

    /// <summary>Raises an attribute of the owner to the tag's first parameter, when it is below it.</summary>
    protected void RaiseToFloor(ref int attribute) => attribute = Math.Max(attribute, e0);

    /// <summary>With the chance, moves the job's remaining years: −1 finishes it a year sooner, +1 later.</summary>
    protected static void MoveJobYear(OnNodeObjBasic job, int percent, int years)
    {
        if (Chance(percent))
            job.costYear += years;
    }

    /// <summary>The disciples beside the owner.</summary>
    protected List<HeroEntity> Neighbours => GlobleHelper.GetNearHeros(hero);

    /// <summary>Whether a disciple is of a lower realm than the owner.</summary>
    protected bool IsBelowOwner(HeroEntity other) => GlobleHelper.CompareLevelTo(other, hero) < 0;

    /// <summary>
    /// One draw for loot from a beaten opponent; with the chance, and when he has any, one of his
    /// techniques flies from the owner to the warehouse.
    /// </summary>
    protected void LootTechnique(HeroEntity enemy, int percent)
    {
        if (Chance(percent) && enemy.gongfas.Count > 0)
            RandomMoveControler.Fly(hero, Dice.Pick(enemy.gongfas));
    }

    /// <summary>As <see cref="LootTechnique"/>, for one of his artifacts.</summary>
    protected void LootArtifact(HeroEntity enemy, int percent)
    {
        if (Chance(percent) && enemy.weaps.Count > 0)
            RandomMoveControler.Fly(hero, Dice.Pick(enemy.weaps));
    }

    /// <summary>Parameter 0 of the row, read now.</summary>
    protected int e0 => Parameter(0);

    /// <summary>Parameter 1 of the row, read now.</summary>
    protected int e1 => Parameter(1);

    /// <summary>Parameter 2 of the row, read now.</summary>
    protected int e2 => Parameter(2);

    /// <summary>Parameter 3 of the row, read now.</summary>
    protected int e3 => Parameter(3);

    /// <summary>The parameter at an index of the row; 0, with a warning, when the row lacks it.</summary>
    protected int Parameter(int index)
    {
        var values = para;
        if (index < values.Length)
            return values[index];
        Log.Warning($"Trait {ID} reads parameter {index}, which its row does not hold.");
        return 0;
    }

    /// <summary>The owner is the disciple in that slot of the payload (the same record).</summary>
    protected bool IsOwner(object[]? payload, int slot = 0) =>
        payload is not null && slot < payload.Length && ReferenceEquals(payload[slot], hero);

    /// <summary>
    /// The owner stands on the grid and lives. Candidates and opponents are not on the grid, so handlers
    /// that ask this stay quiet for them.
    /// </summary>
    protected bool OwnerActive => hero.isinMap && hero.isAlive;

    /// <summary>
    /// A whole number raised by a percentage (lowered by a negative one), in single precision and truncated
    /// toward zero.
    /// </summary>
    protected static int Scale(int value, int percent) => (int)((1 + percent / Hundred) * value);

    /// <summary>One draw, true when it falls below the percentage taken as a share (u &lt; p/100).</summary>
    protected static bool Chance(int percent) => Dice.Unit() < percent / Hundred;

    /// <summary>One draw, true when a hundred times it falls below the percentage (u × 100 &lt; p).</summary>
    protected static bool ChanceInHundred(int percent) => Dice.Unit() * Hundred < percent;

    /// <summary>Puts a marker on a disciple; false when he already carries it, so the effect is not given twice.</summary>
    protected static bool Mark(HeroEntity disciple, string sign)
    {
        if (disciple.signList.Contains(sign))
            return false;
        disciple.signList.Add(sign);
        return true;
    }

    /// <summary>Takes a marker off a disciple; false when he did not carry it.</summary>
    protected static bool Unmark(HeroEntity disciple, string sign) => disciple.signList.Remove(sign);

    /// <summary>Plays an effect on a disciple's token: Up for a gain, Down for a loss.</summary>
    protected static void ShowFx(HeroEntity disciple, FxType type) =>
        EventManager.Instance.DispatchEvent(EventID.HeroFxShow, [disciple, type]);

    /// <summary>The owner says one line of the list, picked by one draw.</summary>
    protected void Say(IReadOnlyList<string> lines) => hero.Say(Dice.Pick(lines));

    /// <summary>The game time of the running game.</summary>
    protected static ulong GameTime => PlayerData.instance.gametime;

    /// <summary>
    /// Whether a yearly hook that is tied to the owner's phase in the year acts in this yearly step. A
    /// yearly step always falls on a whole year, where every phase but one would never come round, so the
    /// check passes every year and each holder acts once a year.
    /// </summary>
    protected bool IsOwnersTurn() => true;
}
