/// <summary>Something on the map that can be tapped and long-pressed.</summary>
public interface IClickObj
{
    SceneObject sceneObject { get; }
    Transform transform { get; }
    void OnClick();
    void OnPass();
}
