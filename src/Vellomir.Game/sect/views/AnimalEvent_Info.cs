/// <summary>The view block of the spirit-beast encounter; it keeps the base behaviour.</summary>
public class AnimalEvent_Info : OnNodeBuildInfo { }
