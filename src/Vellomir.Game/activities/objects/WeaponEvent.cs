/// <summary>An artifact soul to forge.</summary>
[Serializable]
public class WeaponEvent : EventBasic { }
