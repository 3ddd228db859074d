/// <summary>The near-death badge, shown while a combatant's health is below zero.</summary>
public class HeroStateObjMono : Component
{
    /// <summary>Entry 3 is the near-death colour.</summary>
    public List<Color> colors = [];

    public Image image = null!;
    public Label text = null!;

    const int NearDeathColour = 3;

    public void Refresh(IVital hero)
    {
        if (hero.PowerPercent >= 0)
        {
            Active = false;
            return;
        }
        Active = true;
        image.Color = colors[NearDeathColour];
        text.Text = "濒死";
    }
}
