/// <summary>The insight hall.</summary>
[Serializable]
public class InsprationBuild : BuildBasic { }
