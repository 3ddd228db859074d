/// <summary>
/// The trait chips of a disciple, taken from a pool. Asked again for the same traits it keeps its chips, so
/// that a section redrawn every frame still lets a chip be pointed at and pressed.
/// </summary>
public class HeroTagUIList : Component
{
    /// <summary>Where the chips stand.</summary>
    public Transform grid = null!;

    /// <summary>The chip template.</summary>
    public Template obj = null!;

    /// <summary>The chips in use, in trait order.</summary>
    public List<HeroTagUIObj> list = [];

    public HeroEntity? hero;

    public void Init(HeroEntity hero)
    {
        Active = true;
        if (this.hero == hero && Shows(hero.tags))
        {
            foreach (var chip in list)
                chip.InitObj(chip.tag!);
            return;
        }
        this.hero = hero;
        Release();
        foreach (var tag in hero.tags)
        {
            if (ObjectPoolManager.Instance.Acquire(obj, grid) is not HeroTagUIObj chip)
                continue;
            // Attached again, so that the chips stand in the trait order.
            chip.transform.AttachTo(grid);
            chip.transform.Scale = Vector3.One;
            chip.InitObj(tag);
            list.Add(chip);
        }
    }

    /// <summary>Returns every chip to the pool.</summary>
    public void Release()
    {
        foreach (var chip in list)
            ObjectPoolManager.Instance.Recycle(chip);
        list.Clear();
    }

    protected override void OnDestroyed() => Release();

    bool Shows(List<TagBasic> tags)
    {
        if (tags.Count != list.Count)
            return false;
        for (var i = 0; i < list.Count; i++)
            if (list[i].tag != tags[i] || !list[i].isUse)
                return false;
        return true;
    }
}
