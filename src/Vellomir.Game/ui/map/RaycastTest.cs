/// <summary>
/// A diagnostic for picking on the map: on a left press it logs every collider under the mouse, nearest
/// first, and on the release whether the mouse was over a panel or over the world.
/// </summary>
public class RaycastTest : Component
{
    public const string OverUi = "点击到了UI上";
    public const string OverWorld = "点击到了3D物体上";

    protected override void OnFrame()
    {
        if (Pointer.WentDown(Pointer.Left))
            foreach (var hit in Physics.RaycastAll(Pointer.Position, Camera.Main))
                Log.Info(hit.Object.Name);
        if (Pointer.WentUp(Pointer.Left))
            Log.Info(PointerEvents.Current.IsOver(UiRaycaster.UiPriority) ? OverUi : OverWorld);
    }

    public void OnhoverUI() { }
}
