/// <summary>The view block of the insight; it keeps the base behaviour.</summary>
public class InsprationEvent_Info : OnNodeBuildInfo { }
