/// <summary>
/// The choice of what a home cell collects each year. The dropdown's option index is the collection kind
/// itself, and a choice is written to the cell and shown on it at once.
/// </summary>
public class NodeAutoSetPanel : Entity
{
    /// <summary>The panel of the scene, once it has one.</summary>
    public static NodeAutoSetPanel? instance;

    static NodeAutoSetPanel() => App.OnReset(() => instance = null);

    /// <summary>The options, one per collection kind in value order, as the cell shows them.</summary>
    public static IReadOnlyList<string> Options { get; } =
        Enum.GetValues<NodeAutoType>().Select(static t => ((NodeAutoTypeString)(int)t).ToString()).ToArray();

    public Dropdown dd = null!;

    /// <summary>The cell view being edited.</summary>
    public NodeBaiscMono? mono;

    Action<int>? chosen;

    /// <summary>Opens the choice for a cell, showing what it collects now.</summary>
    public virtual void OpenPanel(NodeBaiscMono mono)
    {
        cachedSceneObject.Active = true;
        this.mono = mono;
        if (chosen is not null)
            dd.ValueChanged -= chosen;
        chosen = index =>
        {
            mono.node.autoType = (NodeAutoType)index;
            mono.Refresh();
        };
        dd.ValueChanged += chosen;
        dd.Value = (int)mono.node.autoType;
    }

    public void ClosePanel() => cachedSceneObject.Active = false;
}
