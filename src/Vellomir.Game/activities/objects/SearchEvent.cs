/// <summary>The search of the outer region.</summary>
[Serializable]
public class SearchEvent : EventBasic { }
