/// <summary>The branch of grid objects for buildings; two events take it too, for its saved level.</summary>
[Serializable]
public abstract class BuildBasic : OnNodeObjBasic
{
    /// <summary>The building's level; always 1, and no job reads it.</summary>
    public int level = 1;

    public override bool isCanDrag => true;

    public override bool DragTo(object obj) => false;
}
