/// <summary>The block of a spirit-stone heap's view; it adds nothing to the building's.</summary>
public class ADGoldEvent_Info : OnNodeBuildInfo { }
