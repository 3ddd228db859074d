/// <summary>Something on the map that can be dragged.</summary>
public interface IDragObj
{
    SceneObject sceneObject { get; }
    Transform transform { get; }

    /// <summary>Whether its collider is switched off while it is dragged.</summary>
    bool hindCollder { get; }

    /// <summary>
    /// Whether a drag lifts it above the side panels and lets the finger scroll the map at its edges; what
    /// belongs to the map's own frame does neither.
    /// </summary>
    bool liftsWhileDragged => true;

    bool DragStart();
    void DragMove(Vector3 step);
    void DragEnd();
    void ResetPoint();
}
