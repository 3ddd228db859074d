/// <summary>The realm-gate boss fight.</summary>
[Serializable]
public class BossCombatEvent : EventBasic { }
