/// <summary>The branch of view blocks for buildings.</summary>
public class OnNodeBuildInfo : OnNodeEachUIInfo { }
