/// <summary>A teaching town.</summary>
[Serializable]
public class TeachEvent : EventBasic { }
