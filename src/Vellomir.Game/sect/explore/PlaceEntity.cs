/// <summary>A place on a tile of the exploration map, with the disciples present there.</summary>
[Serializable]
public class PlaceEntity
{
    /// <summary>How many disciples the sect's own seat holds; every other place holds one.</summary>
    public const int MainSectHeroMaxCount = 99;

    const int OtherHeroMaxCount = 1;

    /// <summary>The ids of the disciples present.</summary>
    public List<ulong> heroIDs = [];

    public PlaceType placeType;

    public int level;

    /// <summary>The sect that owns the place; nothing sets it.</summary>
    public ulong groupId;

    [Persisted]
    SerializableVector3Int _point = new();

    public PlaceEntity() { }

    public PlaceEntity(PlaceType placeType, int level)
    {
        this.placeType = placeType;
        this.level = level;
    }

    /// <summary>The coordinates of the place's tile.</summary>
    public Int3 point
    {
        get => _point;
        set => _point = value;
    }

    public void InitPlaceEntity() { }

    public int GetHeroMaxCount() =>
        placeType == PlaceType.MainSect ? MainSectHeroMaxCount : OtherHeroMaxCount;

    /// <summary>Whether one more disciple fits; joining does not ask, so the caller must.</summary>
    public bool CanJoinHero() => heroIDs.Count < GetHeroMaxCount();

    /// <summary>Adds the disciple once, refreshing the tile's count and announcing it.</summary>
    public void HeroJoin(ulong id)
    {
        if (heroIDs.Contains(id))
            return;
        heroIDs.Add(id);
        RefreshView();
        EventManager.Instance.DispatchEvent(EventID.HeroJoinPlace, [point, id]);
    }

    /// <summary>Takes the disciple away if he is present, refreshing the tile's count and announcing it.</summary>
    public void HeroLeave(ulong id)
    {
        if (!heroIDs.Remove(id))
            return;
        RefreshView();
        EventManager.Instance.DispatchEvent(EventID.HeroLeavePlace, [point, id]);
    }

    // Only a map in the scene has views, and asking for the service would make one: look it up instead.
    void RefreshView()
    {
        if (Stage.Find<TilemapManager>() is { } views && views.objMap.TryGetValue(point, out var view))
            view.RefreshHeroCount();
    }
}
