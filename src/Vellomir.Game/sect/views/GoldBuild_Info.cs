/// <summary>The view block of the spirit-stone vein; it keeps the base behaviour.</summary>
public class GoldBuild_Info : OnNodeBuildInfo { }
