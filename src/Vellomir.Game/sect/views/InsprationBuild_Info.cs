/// <summary>The view block of the insight room; it keeps the base behaviour.</summary>
public class InsprationBuild_Info : OnNodeBuildInfo { }
