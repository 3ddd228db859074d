/// <summary>
/// Takes the graphics below it once made. Graphics here paint themselves and carry no shader, so there is
/// nothing to bind again when art is reloaded.
/// </summary>
public class FindShader : Component
{
    public List<Graphic> rends = [];

    /// <summary>Binds the graphics' materials again; they have none.</summary>
    public void FindShader_CK() { }

    protected override void OnCreated()
    {
        rends = sceneObject.FindBelow<Graphic>(includeInactive: true);
        if (rends.Count > 0)
            FindShader_CK();
    }
}
