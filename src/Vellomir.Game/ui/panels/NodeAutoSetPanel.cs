/// <summary>The choice of what a home cell collects each year.</summary>
public class NodeAutoSetPanel : Entity
{
    /// <summary>The panel of the scene, once it has one.</summary>
    public static NodeAutoSetPanel? instance;

    static NodeAutoSetPanel() => App.OnReset(() => instance = null);

    /// <summary>Opens the choice for a cell.</summary>
    public virtual void OpenPanel(NodeBaiscMono cell) { }
}
