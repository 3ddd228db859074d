using Utility;
using Vellomir.Scene;

namespace Vellomir.Lab;

/// <summary>
/// What the careless hand reached: each panel it opened and each thing done to the sect's items, counted by
/// watching the screen and the model between two steps. Only reads; a thing done while a year turned is
/// counted apart, as the year's own doing.
/// </summary>
sealed class SoakReach
{
    readonly SortedDictionary<string, int> panels = new(StringComparer.Ordinal);
    readonly SortedDictionary<string, int> actions = new(StringComparer.Ordinal);
    readonly HashSet<string> open = [];

    /// <summary>The toast lines showing after the last step, with their text: a line is pooled and used again.</summary>
    readonly HashSet<(TopMassageObj, string)> toasts = [];

    /// <summary>The model as it stood after the last step.</summary>
    Sight? last;

    /// <summary>The panels and actions to be reached, named as they are counted, each at least once a soak.</summary>
    public static readonly string[] Wanted =
    [
        "equip",
        "unequip",
        "sell",
        "lock",
        "unlock",
        "eat pill",
        "sell pill",
        "buy",
        "recruit",
        "sect level",
        "explain",
    ];

    /// <summary>Forgets the model seen, as when the program starts again or a new sect is founded.</summary>
    public void Forget()
    {
        last = null;
        open.Clear();
        toasts.Clear();
    }

    /// <summary>Looks at the screen and the model once a step is done.</summary>
    public void Observe()
    {
        var shown = new HashSet<string>();
        foreach (var frame in Stage.FindAll<PanelFrame>())
            if (frame.sceneObject.IsActiveInScene)
                shown.Add(PanelName(frame));
        foreach (var name in shown)
            if (!open.Contains(name))
                Count(panels, name);
        open.Clear();
        open.UnionWith(shown);
        Toasts();

        if (SaveCtrl.Instance.data is not { } root)
        {
            last = null;
            return;
        }
        var now = new Sight(root);
        if (last is { } was && ReferenceEquals(was.Root, root))
            Compare(was, now);
        last = now;
    }

    /// <summary>An attribute's note toasted since the last step counts as an explanation read.</summary>
    void Toasts()
    {
        var notes = Stage
            .FindAll<ShowExplain>()
            .Select(static e => e.ID >= 0 ? ShowExplain.explain[e.ID] : e.str)
            .ToHashSet();
        var now = Stage
            .FindAll<TopMassageObj>()
            .Where(static t => t.sceneObject.IsActiveInScene)
            .Select(static t => (t, t.text.Text))
            .ToHashSet();
        foreach (var (line, text) in now)
            if (!toasts.Contains((line, text)) && notes.Contains(text))
                Count(actions, "explain");
        toasts.Clear();
        toasts.UnionWith(now);
    }

    void Compare(Sight was, Sight now)
    {
        var prefix = was.Year == now.Year ? "" : "year: ";
        foreach (var (item, hero) in now.Held)
            if (!was.Held.TryGetValue(item, out var before) || before != hero)
                Count(actions, prefix + "equip");
        // Taken off, given back, let go or replaced: the item left a disciple who is still of the sect.
        foreach (var (item, hero) in was.Held)
            if (now.Eaten.ContainsKey(hero) && (!now.Held.TryGetValue(item, out var after) || after != hero))
                Count(actions, prefix + "unequip");
        foreach (var item in was.Stored)
            if (!now.Stored.Contains(item) && !now.Held.ContainsKey(item))
                Count(actions, prefix + "sell");
        foreach (var item in now.Locked)
            if (!was.Locked.Contains(item) && (was.Stored.Contains(item) || was.Held.ContainsKey(item)))
                Count(actions, prefix + "lock");
        foreach (var item in was.Locked)
            if (!now.Locked.Contains(item) && (now.Stored.Contains(item) || now.Held.ContainsKey(item)))
                Count(actions, prefix + "unlock");
        foreach (var (hero, eaten) in now.Eaten)
            if (was.Eaten.TryGetValue(hero, out var before) && eaten > before)
                Count(actions, prefix + "eat pill", eaten - before);
        if (now.Pills < was.Pills && now.Gold > was.Gold)
            Count(actions, prefix + "sell pill");
        if (now.Offers < was.Offers && now.Gold < was.Gold)
            Count(actions, prefix + "buy", was.Offers - now.Offers);
        foreach (var hero in now.Eaten.Keys)
            if (!was.Eaten.ContainsKey(hero))
                Count(actions, prefix + "recruit");
        if (now.Level > was.Level)
            Count(actions, prefix + "sect level");
    }

    /// <summary>The counts as one object, for the line told at the end.</summary>
    public object Summary() => new { panels, actions };

    /// <summary>The wanted actions the player never did by his own hand.</summary>
    public IEnumerable<string> Missed() => Wanted.Where(w => !actions.ContainsKey(w));

    static void Count(SortedDictionary<string, int> counts, string name, int times = 1) =>
        counts[name] = counts.GetValueOrDefault(name) + times;

    /// <summary>A panel is named by the component that runs it, found on it or above, else by its object.</summary>
    static string PanelName(PanelFrame frame)
    {
        var runner =
            (object?)frame.sceneObject.Find<ItemDetailUIObj>() ?? frame.sceneObject.FindAbove<Entity>();
        return runner?.GetType().Name ?? frame.sceneObject.Name;
    }

    /// <summary>The parts of the model the counts are read from, as they stood at one moment.</summary>
    sealed class Sight
    {
        public readonly PlayerData Root;
        public readonly ulong Year;
        public readonly int Level;
        public readonly int Gold;
        public readonly int Offers;
        public readonly int Pills;
        public readonly HashSet<ItemBasic> Stored = new(ReferenceEqualityComparer.Instance);
        public readonly HashSet<ItemBasic> Locked = new(ReferenceEqualityComparer.Instance);
        public readonly Dictionary<ItemBasic, HeroEntity> Held = new(ReferenceEqualityComparer.Instance);
        public readonly Dictionary<HeroEntity, int> Eaten = new(ReferenceEqualityComparer.Instance);

        public Sight(PlayerData root)
        {
            Root = root;
            Year = root.gametime / (ulong)GameCtrl.YearTime;
            Level = root.nodeM.currLevel;
            var warehouse = root.group.mainWarehouse;
            Gold = warehouse.gold;
            Offers = root
                .nodeM.groups.SelectMany(static g => g.objlist)
                .OfType<StoreEvent>()
                .Sum(static s => s.infos.Count);
            Pills = warehouse.elixirMap.Values.Sum(static e => e.count);
            foreach (var item in warehouse.gongfas.Concat<ItemBasic>(warehouse.weaps))
                Stored.Add(item);
            foreach (var hero in root.group.heros)
            {
                foreach (var item in hero.gongfas.Concat<ItemBasic>(hero.weaps).Concat(hero.animals))
                    Held[item] = hero;
                Eaten[hero] = hero.currEatElixirCount?.Sum() ?? 0;
            }
            foreach (var item in Stored.Concat(Held.Keys))
                if (item.isLock)
                    Locked.Add(item);
        }
    }
}
