/// <summary>The branch of view blocks for events.</summary>
public class OnNodeEventInfo : OnNodeEachUIInfo { }
