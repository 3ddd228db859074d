/// <summary>The trait chips of a disciple, each in the colour of its rarity.</summary>
public class HeroTagUIList : Component
{
    /// <summary>The chips, used from the first.</summary>
    public List<(Image Ground, Label Name)> chips = [];

    public void Show(HeroEntity hero)
    {
        Active = true;
        for (var i = 0; i < chips.Count; i++)
        {
            var (ground, name) = chips[i];
            var shown = i < hero.tags.Count;
            ground.sceneObject.Active = shown;
            if (!shown)
                continue;
            var config = hero.tags[i].config;
            name.Text = config.name;
            ground.Sprite = IconSpritesManager.Instance!.rareSlider[Math.Clamp(config.rare, 1, 6) - 1];
        }
    }

    /// <summary>Lets the chips go.</summary>
    public void Release()
    {
        foreach (var (ground, _) in chips)
            ground.sceneObject.Active = false;
        if (sceneObject is not null)
            Active = false;
    }
}
