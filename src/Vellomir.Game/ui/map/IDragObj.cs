/// <summary>Something on the map that can be dragged.</summary>
public interface IDragObj
{
    SceneObject sceneObject { get; }
    Transform transform { get; }

    /// <summary>Whether its collider is switched off while it is dragged.</summary>
    bool hindCollder { get; }

    bool DragStart();
    void DragMove(Vector3 step);
    void DragEnd();
    void ResetPoint();
}
