namespace Vellomir.Engine;

/// <summary>Holds the mesh that the <see cref="MeshRenderer"/> on the same object fills.</summary>
public sealed class MeshFilter : Component
{
    Mesh? mesh;

    /// <summary>The shape to draw; nothing is drawn without one.</summary>
    public Mesh? Mesh
    {
        get => mesh;
        set
        {
            mesh = value;
            if (sceneObject?.IsActiveInScene == true)
                Screen.Repaint();
        }
    }
}
