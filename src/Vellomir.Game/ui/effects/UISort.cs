/// <summary>Draws the graphic on its object just above a widget, following the widget's canvas when its order changes.</summary>
public class UISort : Component
{
    /// <summary>What no canvas's order is, so that the first frame always writes.</summary>
    const int NoOrder = -2555;

    /// <summary>The widget to stand above.</summary>
    public Graphic? wiget;

    public Graphic? rend;

    /// <summary>The order of the widget's canvas when it was last followed.</summary>
    public int lasetSortingOrder = NoOrder;

    /// <summary>Above the widget and whatever is kept just above it by a depth setting.</summary>
    const int Queue = 2;

    protected override void OnCreated() => rend = sceneObject.Find<Graphic>();

    protected override void OnFrame()
    {
        if (wiget is null || wiget.DrawCanvas is not { } call || rend is null)
            return;
        if (call.Order == lasetSortingOrder)
            return;
        (rend.DrawnAbove, rend.AboveQueue) = (wiget, Queue);
        lasetSortingOrder = call.Order;
    }
}
