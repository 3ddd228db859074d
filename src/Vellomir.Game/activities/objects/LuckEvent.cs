/// <summary>A lucky encounter that a qualifying disciple may take.</summary>
[Serializable]
public class LuckEvent : EventBasic
{
    public LuckEvent() { }

    public LuckEvent(LuckType type, int rare, ItemCondition condition, bool ignoralTime) =>
        throw new NotImplementedException();
}
