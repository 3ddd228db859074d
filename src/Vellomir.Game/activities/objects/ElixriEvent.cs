/// <summary>A pill embryo to refine.</summary>
[Serializable]
public class ElixriEvent : BuildBasic { }
