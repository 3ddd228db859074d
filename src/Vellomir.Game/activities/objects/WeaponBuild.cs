/// <summary>The artifact forge.</summary>
[Serializable]
public class WeaponBuild : BuildBasic { }
