/// <summary>One rarity dot per technique, artifact or spirit beast of a disciple.</summary>
public class HeroRarePointList : Component
{
    /// <summary>
    /// Paired by index with images: images[i] is recoloured when objs[i] is lit, so both lists need
    /// the same order and images at least as many entries.
    /// </summary>
    public List<SceneObject> objs = [];
    public List<Image> images = [];

    public void Show(HeroEntity hero, ShowInfoUIType type)
    {
        Active = true;
        List<int> rares = type switch
        {
            ShowInfoUIType.gongfas => hero.gongfas.Select(static g => g.rare).ToList(),
            ShowInfoUIType.weaps => hero.weaps.Select(static w => w.rare).ToList(),
            ShowInfoUIType.animals => hero.animals.Select(static a => a.rare).ToList(),
            _ => [],
        };
        // Dots stay lit between calls, so a shorter list would otherwise keep leftovers from the
        // last one.
        foreach (var dot in objs)
            dot.Active = false;
        // Seven rarities on five dots light five; the rest are dropped.
        for (var i = 0; i < rares.Count && i < objs.Count; i++)
        {
            objs[i].Active = true;
            // Rarity counts from 1, the looks from 0: rarity 3 takes look 2.
            images[i].Sprite = IconSpritesManager.Instance!.rareSlider[rares[i] - 1];
        }
    }

    public void Hide() => Active = false;
}
