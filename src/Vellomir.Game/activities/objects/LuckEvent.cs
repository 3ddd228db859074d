/// <summary>A lucky encounter that a qualifying disciple may take.</summary>
[Serializable]
public class LuckEvent : EventBasic
{
    /// <summary>What a disciple must be to take the fortune.</summary>
    public ItemCondition condition = new();

    public LuckEvent() { }

    public LuckEvent(LuckType type, int rare, ItemCondition condition, bool ignoralTime) =>
        throw new NotImplementedException();
}
