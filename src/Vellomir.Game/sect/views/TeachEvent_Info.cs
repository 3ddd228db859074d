/// <summary>The view block of the town; it keeps the base behaviour.</summary>
public class TeachEvent_Info : OnNodeBuildInfo { }
