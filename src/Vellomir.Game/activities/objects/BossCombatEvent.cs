/// <summary>The realm-gate boss fight.</summary>
[Serializable]
public class BossCombatEvent : EventBasic
{
    /// <summary>The boss.</summary>
    public HeroEntity enemy = null!;
}
