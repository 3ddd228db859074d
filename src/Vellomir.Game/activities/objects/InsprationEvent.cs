/// <summary>An insight opportunity.</summary>
[Serializable]
public class InsprationEvent : EventBasic { }
