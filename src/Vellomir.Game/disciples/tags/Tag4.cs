/// <summary>Rebellious: at every hundredth year he may desert the sect.</summary>
public sealed class Tag4 : TagBasic
{
    public override int ID => 4;

    /// <summary>A hundred years of game time.</summary>
    const ulong Century = 6000;

    public override void Exe()
    {
        if (GameTime % Century == 0 && Chance(e0))
            hero.isBetrayal = true;
    }
}
