/// <summary>The view block of the ore vein; it keeps the base behaviour.</summary>
public class ExcavateBuild_Info : OnNodeBuildInfo { }
