/// <summary>
/// The dropdown captions of the automatic-use policies, for the settings panel and a disciple's own
/// settings alike. An option's index is the policy value itself, so the captions stand in value order.
/// </summary>
public static class AutoUseCaptions
{
    /// <summary>The pill policies between never and always: below each breakthrough chance.</summary>
    static readonly string[] PillThresholds =
    [
        "突破概率低于0%",
        "突破概率低于5%",
        "突破概率低于10%",
        "突破概率低于15%",
        "突破概率低于20%",
        "突破概率低于30%",
        "突破概率低于50%",
        "突破概率低于100%",
    ];

    /// <summary>The pill policies in value order, each panel naming never and always in its own words.</summary>
    public static IReadOnlyList<string> Pills(string never, string always) =>
        [never, .. PillThresholds, always];

    /// <summary>The technique and artifact policies in value order: what a better item has more of, or off.</summary>
    public static IReadOnlyList<string> Items { get; } =
    [
        "品阶优先",
        "关闭",
        "资质优先",
        "气感优先",
        "道心优先",
        "气运优先",
        "术法优先",
        "御器优先",
        "体术优先",
        "神识优先",
        "探索优先",
        "种植优先",
        "挖矿优先",
        "炼丹优先",
        "炼器优先",
        "传道优先",
        "悟性优先",
        "御兽优先",
        "阵法优先",
        "外交优先",
    ];
}
