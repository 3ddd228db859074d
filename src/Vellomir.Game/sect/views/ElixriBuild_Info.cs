/// <summary>The view block of the alchemy room; it keeps the base behaviour.</summary>
public class ElixriBuild_Info : OnNodeBuildInfo { }
