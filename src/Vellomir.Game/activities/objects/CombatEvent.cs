/// <summary>A fight against an opponent.</summary>
[Serializable]
public class CombatEvent : EventBasic
{
    public CombatEvent() { }

    public CombatEvent(CombatEventType type, HeroEntity enemy, bool ignoralTime) =>
        throw new NotImplementedException();
}
