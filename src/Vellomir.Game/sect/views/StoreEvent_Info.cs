/// <summary>The view block of the wandering merchant; it keeps the base behaviour.</summary>
public class StoreEvent_Info : OnNodeEventInfo { }
