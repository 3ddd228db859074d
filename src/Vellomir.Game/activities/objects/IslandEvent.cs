/// <summary>The surrounding region; it sets the region level.</summary>
[Serializable]
public class IslandEvent : EventBasic
{
    public IslandEvent() { }

    /// <summary>A region of the given level, which becomes the grid's region level.</summary>
    public IslandEvent(int level) => NodeGroupBasic.instance.currIslandLevel = level;
}
