/// <summary>A spirit-beast slot: the disciple's beast there, or free; a tap on a beast shows it.</summary>
public class HeroAnimalUIObj : Component
{
    public Image image = null!;
    public Label nameText = null!;

    /// <summary>What the slot shows while it is free or locked.</summary>
    public SlotMarks marks = new();

    public AnimalEntity? animal;

    /// <summary>The slot, from 0.</summary>
    public int index;

    public HeroEntity? hero;

    public void InitObj(int index, HeroEntity hero)
    {
        (this.index, this.hero) = (index, hero);
        RefreshAnimal();
    }

    public void RefreshAnimal()
    {
        if (hero is null)
            return;
        animal = index < hero.animals.Count ? hero.animals[index] : null;
        nameText.Text = animal?.name ?? "";
        image.Sprite = GlobleHelper.GetRareGARSprite(animal?.rare ?? 1);
        marks.Show(isLocked: false, animal is null);
    }

    /// <summary>The slot's tap; beasts are gained by contract, so a free slot does nothing.</summary>
    public void OnPointerClick()
    {
        if (hero is null || animal is null)
            return;
        TopMassagePanel.instance?.animalDetailUiObj?.Show(
            hero,
            animal,
            transform.Position,
            HeroSlots.RefreshDetail
        );
    }
}
