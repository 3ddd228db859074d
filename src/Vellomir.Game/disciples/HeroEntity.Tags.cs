// The disciple's trait tags.
public partial class HeroEntity
{
    /// <summary>Adds one trait and lets it join at once.</summary>
    public void AddTag(int id) => throw new NotImplementedException();

    /// <summary>Recreates the trait objects from their ids, without joining.</summary>
    public void LoadTags() => throw new NotImplementedException();

    /// <summary>The two join passes over all traits.</summary>
    public void TagsJoin() => throw new NotImplementedException();

    /// <summary>Every trait's yearly effect.</summary>
    public void TagsExe() => throw new NotImplementedException();

    /// <summary>Releases every trait; with clean also forgets them.</summary>
    public void TagsReleash(bool clean) => throw new NotImplementedException();

    /// <summary>Draws one trait per type by chance, then creates and joins them all.</summary>
    public void SetRandomTagIds(float[] arrF, float[] highF) => throw new NotImplementedException();

    /// <summary>Replaces all traits by the given ids; nothing calls it.</summary>
    public void SetTagIds(int[] ids) => throw new NotImplementedException();
}
