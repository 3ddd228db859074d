/// <summary>The surrounding region; it sets the region level.</summary>
[Serializable]
public class IslandEvent : EventBasic
{
    public IslandEvent() { }

    public IslandEvent(int level) => throw new NotImplementedException();
}
