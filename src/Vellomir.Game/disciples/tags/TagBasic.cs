using ConfigTables;

/// <summary>The base of every trait tag: a lasting peculiarity of one disciple, made from its numeric id.</summary>
public class TagBasic
{
    /// <summary>The tag's id; each tag class answers its own.</summary>
    public virtual int ID => 0;

    /// <summary>The disciple the tag belongs to.</summary>
    public HeroEntity hero = null!;

    /// <summary>The tag's row of the tag table, looked up on every access.</summary>
    public TagsConfig config => throw new NotImplementedException();

    /// <summary>The tag's parameters.</summary>
    public int[] para => config.effectvalues;

    /// <summary>Binds the owner; tag classes also register their handlers here.</summary>
    public virtual void Init(HeroEntity hero) => this.hero = hero;

    /// <summary>The first join pass, for tags that raise an attribute to a floor.</summary>
    public virtual void EarlireJoin() { }

    /// <summary>The second join pass, for tags that add bonuses.</summary>
    public virtual void Join() { }

    /// <summary>The yearly hook.</summary>
    public virtual void Exe() { }

    /// <summary>Unregisters what the tag registered.</summary>
    public virtual void Release() { }

    /// <summary>False refuses to let the owner be moved to the cell.</summary>
    public virtual bool MoveJug(Int3 newpoint) => true;
}
