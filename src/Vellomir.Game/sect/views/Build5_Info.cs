/// <summary>The view block of an old building that no object answers with; it keeps the base behaviour.</summary>
public class Build5_Info : OnNodeBuildInfo { }
