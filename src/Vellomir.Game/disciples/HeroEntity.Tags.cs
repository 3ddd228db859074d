// The disciple's trait tags.
public partial class HeroEntity
{
    /// <summary>Adds one trait and lets it join at once; the other traits are not touched.</summary>
    public void AddTag(int id)
    {
        tagIds.Add(id);
        // An id that no trait class bears stays in the ids, so the save keeps it, and does nothing.
        if (TagClasses.Create(id) is not { } tag)
            return;
        tags.Add(tag);
        tag.Init(this);
        tag.EarlireJoin();
        tag.Join();
    }

    /// <summary>
    /// Recreates the trait objects from their ids and binds them, without joining: what they wrote into the
    /// disciple is in his saved fields already, and they only need their handlers back.
    /// </summary>
    public void LoadTags()
    {
        tags = [];
        foreach (var id in tagIds)
        {
            if (TagClasses.Create(id) is not { } tag)
                continue;
            tags.Add(tag);
            tag.Init(this);
        }
    }

    /// <summary>The two join passes over all traits: every floor is raised before any bonus is added.</summary>
    public void TagsJoin()
    {
        // By index over the live list: a trait that ends the disciple's life empties it.
        for (var i = 0; i < tags.Count; i++)
            tags[i].EarlireJoin();
        for (var i = 0; i < tags.Count; i++)
            tags[i].Join();
    }

    /// <summary>Every trait's yearly effect, in list order.</summary>
    public void TagsExe()
    {
        for (var i = 0; i < tags.Count; i++)
            tags[i].Exe();
    }

    /// <summary>Releases every trait; with clean also forgets them. What they wrote into the disciple stays.</summary>
    public void TagsReleash(bool clean)
    {
        foreach (var tag in tags.ToArray())
            tag.Release();
        if (!clean)
            return;
        tags.Clear();
        tagIds.Clear();
    }

    /// <summary>
    /// Releases the traits of a recruit candidate or an opponent whose grid object leaves the grid, so that
    /// they stop hearing the bus; a disciple of the sect keeps his.
    /// </summary>
    public void ReleaseTagsUnlessInSect()
    {
        var sect = SaveCtrl.Instance.data?.group;
        if (sect is not null && sect.heros.Any(h => ReferenceEquals(h, this)))
            return;
        TagsReleash(true);
    }

    /// <summary>
    /// Draws one trait per type by chance, type k with chance arrF[k − 1] and its high level with chance
    /// highF[k − 1] where the type has one, then creates and joins them all. Meant for a disciple without
    /// traits.
    /// </summary>
    public void SetRandomTagIds(float[] arrF, float[] highF)
    {
        var catalogue = TagsCtrl.instance;
        for (var k = 1; k <= arrF.Length; k++)
        {
            if (!(Dice.Unit() < arrF[k - 1]))
                continue;
            var level = 0;
            if (catalogue.HasLevel(k, 1))
            {
                // A high-level chance the caller left out is no chance at all.
                var high = k - 1 < highF.Length ? highF[k - 1] : 0;
                if (Dice.Unit() < high)
                    level = 1;
            }
            tagIds.Add(catalogue.GetRanomTagConfig(k, level).ID);
        }
        LoadTags();
        TagsJoin();
    }

    /// <summary>Replaces all traits by the given ids; nothing calls it.</summary>
    public void SetTagIds(int[] ids)
    {
        TagsReleash(true);
        tagIds.AddRange(ids);
        LoadTags();
        TagsJoin();
    }
}
