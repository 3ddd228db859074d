/// <summary>An ore vein.</summary>
[Serializable]
public class ExcavateBuild : BuildBasic { }
