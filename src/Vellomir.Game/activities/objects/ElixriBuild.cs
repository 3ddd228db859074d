/// <summary>The pill furnace.</summary>
[Serializable]
public class ElixriBuild : BuildBasic { }
