/// <summary>A pill stack the disciple may eat now; a tap feeds him one.</summary>
public class HeroElixirUIObj : PoolComponentBasic
{
    public Image image = null!;
    public Label name = null!;
    public Label count = null!;

    /// <summary>The picture of the pill's kind, beside its name.</summary>
    public Image? picture;

    /// <summary>The entry's grounds, rarity 1 first.</summary>
    public List<Sprite> rareSprites = [];

    public ElixirEntity? entity;
    public HeroEntity? hero;

    public void InitObj(ElixirEntity stack, HeroEntity hero)
    {
        (entity, this.hero) = (stack, hero);
        ElixirUIObj.Show(stack, image, picture, name, count, rareSprites);
    }

    /// <summary>The entry's tap: one pill, when one is left and he may eat it now.</summary>
    public void OnPointerClick()
    {
        if (entity is null || hero is null || entity.count < 1 || !entity.Jug(hero))
            return;
        entity.Exe(hero);
        hero.currEatElixirCount[entity.rare - 1] += 1;
        PowerGroupEntity.instance.mainWarehouse.RemoveElixir(entity, 1);
        HeroDetailPanel.instance?.elixirInfo.Refresh(hero);
    }
}
