/// <summary>The view block of a region; it keeps the base behaviour.</summary>
public class IslandEvent_Info : OnNodeEventInfo { }
