/// <summary>The view block of the forge; it keeps the base behaviour.</summary>
public class WeaponBuild_Info : OnNodeBuildInfo { }
