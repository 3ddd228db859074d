/// <summary>The pills of the warehouse that the disciple may eat now, one entry a stack.</summary>
public class HeroElixirInfo
{
    /// <summary>Where the entries are laid out.</summary>
    public Transform grid = null!;

    /// <summary>The entry template.</summary>
    public Template elixirUIobj = null!;

    public void Refresh(HeroEntity hero)
    {
        var stacks = PowerGroupEntity
            .instance.mainWarehouse.elixirMap.Values.Where(e => e.count > 0 && e.Jug(hero))
            .OrderBy(static e => e.id)
            .ThenBy(static e => e.level)
            .ThenBy(static e => e.rare)
            .ToList();
        ObjectPoolManager.Instance.DormantPool(elixirUIobj.Name);
        foreach (var stack in stacks)
        {
            if (ObjectPoolManager.Instance.Acquire(elixirUIobj, grid) is not HeroElixirUIObj entry)
                continue;
            // Attached again, so that the entries stand in the sorted order.
            entry.transform.AttachTo(grid);
            entry.transform.Scale = Vector3.One;
            entry.InitObj(stack, hero);
        }
    }
}
