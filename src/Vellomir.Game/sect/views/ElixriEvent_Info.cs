/// <summary>The view block of the pill embryo; it keeps the base behaviour.</summary>
public class ElixriEvent_Info : OnNodeBuildInfo { }
