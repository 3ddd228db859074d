/// <summary>The percentage one disciple would get from the object being dragged.</summary>
public delegate int ShowPercentageAction(HeroEntity hero);
