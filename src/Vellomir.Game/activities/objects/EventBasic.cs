/// <summary>The branch of grid objects for events.</summary>
[Serializable]
public abstract class EventBasic : OnNodeObjBasic { }
