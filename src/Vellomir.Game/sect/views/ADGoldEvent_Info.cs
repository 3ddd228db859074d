/// <summary>The view block of the spirit-stone gift; it keeps the base behaviour.</summary>
public class ADGoldEvent_Info : OnNodeBuildInfo { }
