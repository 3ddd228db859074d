/// <summary>A fight against an opponent.</summary>
[Serializable]
public class CombatEvent : EventBasic
{
    /// <summary>A monster, a demonic cultivator or a boss.</summary>
    public CombatEventType type;

    /// <summary>The opponent.</summary>
    public HeroEntity enemy = null!;

    public CombatEvent() { }

    public CombatEvent(CombatEventType type, HeroEntity enemy, bool ignoralTime) =>
        throw new NotImplementedException();
}
