/// <summary>
/// The canvas above the side panels where a dragged token or object is carried, so that it stays under
/// the pointer wherever it goes and is never clipped by the map.
/// </summary>
public static class DragLayer
{
    /// <summary>Above the HUD and its dialogs, below the toasts.</summary>
    public const int Order = 5;

    static Canvas? layer;

    static DragLayer() => App.OnReset(() => layer = null);

    /// <summary>The layer's transform, made on first use in the loaded scene.</summary>
    public static Transform Get()
    {
        if (layer is null || layer.IsDestroyed || !layer.sceneObject.IsActiveInScene)
        {
            var root = SceneObject.Spawn("drag layer");
            layer = root.Add<Canvas>();
            layer.Order = Order;
        }
        return layer.transform;
    }
}
