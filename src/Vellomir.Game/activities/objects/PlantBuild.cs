/// <summary>A herb valley.</summary>
[Serializable]
public class PlantBuild : BuildBasic { }
