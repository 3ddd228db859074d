/// <summary>The view block of the herb valley; it keeps the base behaviour.</summary>
public class PlantBuild_Info : OnNodeBuildInfo { }
