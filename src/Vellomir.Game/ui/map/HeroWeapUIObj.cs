/// <summary>
/// An artifact slot: locked from the disciple's slot count on, else his artifact there, marked when it is
/// locked against sale, or free. A tap shows the artifact, or for a sect disciple opens the library.
/// </summary>
public class HeroWeapUIObj : Component
{
    public Image image = null!;
    public Label nameText = null!;

    /// <summary>The lock mark of an artifact kept from sale.</summary>
    public SceneObject? star;

    /// <summary>What the slot shows while it is free or locked.</summary>
    public SlotMarks marks = new();

    public WeaponEntity? weapon;

    /// <summary>The slot, from 0.</summary>
    public int index;

    public HeroEntity? hero;

    public void InitObj(int index, HeroEntity hero)
    {
        (this.index, this.hero) = (index, hero);
        RefreshWeapon();
    }

    public void RefreshWeapon()
    {
        if (hero is null)
            return;
        weapon = index < hero.weaps.Count ? hero.weaps[index] : null;
        star?.Active = false;
        if (index >= hero.weapMaxCount)
        {
            nameText.Text = HeroGongfaBtnUIObj.LockedText;
            image.Sprite = GlobleHelper.GetRareGARSprite(0);
        }
        else if (weapon is not null)
        {
            nameText.Text = weapon.name;
            image.Sprite = GlobleHelper.GetRareGARSprite(weapon.rare);
            star?.Active = weapon.isLock;
        }
        else
        {
            nameText.Text = "";
            image.Sprite = GlobleHelper.GetRareGARSprite(1);
        }
        marks.Show(index >= hero.weapMaxCount, weapon is null);
    }

    /// <summary>The slot's tap.</summary>
    public void OnPointerClick()
    {
        if (hero is null || index >= hero.weapMaxCount)
            return;
        var member = HeroSlots.InSect(hero);
        if (weapon is not null)
            TopMassagePanel.instance?.weapDetailUIObj?.Show(
                hero,
                weapon,
                transform.Position,
                index,
                HeroSlots.RefreshDetail,
                !member
            );
        else if (member)
            PanelManager.Instance?.weapWareHousePanel?.OpenPanel(hero, index, HeroSlots.RefreshDetail);
    }
}
