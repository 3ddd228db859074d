/// <summary>A tap target beside an attribute's name that toasts what the attribute means.</summary>
public class ShowExplain : Component, IPointerClick
{
    /// <summary>The fixed texts, by <see cref="ID"/>.</summary>
    public static readonly string[] explain =
    [
        "修行资质：气感/道心/气运的平均值",
        "气感：修炼中提升灵力获得的速度。",
        "道心：决定突破概率，以及突破失败后获得的感悟量",
        "气运：决定突破契机的获得概率",
    ];

    /// <summary>The fixed text to toast; negative for <see cref="str"/>.</summary>
    public int ID = -1;

    /// <summary>The target's own text.</summary>
    public string str = "";

    public void OnPointerClick(PointerEvent pointer) =>
        TopMassagePanel.instance?.Send(ID >= 0 ? explain[ID] : str);
}
