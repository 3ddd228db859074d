/// <summary>The view block of the artifact spirit; it keeps the base behaviour.</summary>
public class WeaponEvent_Info : OnNodeBuildInfo { }
