// The yearly step, the cell and movement.
public partial class HeroEntity
{
    /// <summary>The share of full health a wounded disciple regains each year.</summary>
    const float YearlyHeal = 0.1f;

    /// <summary>The node groups a disciple walking off his job may go to; the outer region is not one.</summary>
    const int HomeGroups = 4;

    /// <summary>The disciple's year: cultivation, work, traits, items, healing.</summary>
    /// <remarks>
    /// A disciple who leaves the sect during his own year (a finished job, a trait, or a lifespan lost with
    /// a replaced technique) takes no further part in it.
    /// </remarks>
    public void ActionExe()
    {
        var sect = PowerGroupEntity.instance;
        var member = sect.heros.Contains(this);
        bool Gone() => member && !sect.heros.Contains(this);

        if (exp < maxExp)
            AddExp(YearlyGain(airfeeling));
        else
            Prob();
        if (Gone())
            return;
        HeroStateCtrl.DayExe(this);
        if (Gone())
            return;
        TagsExe();
        if (Gone())
            return;
        AutoElixir();
        if (Gone())
            return;
        AutoGongfa();
        if (Gone())
            return;
        AutoWeap();
        if (Gone())
            return;
        if (powerPercent >= 0 && powerPercent < 1)
            AddHealth(YearlyHeal);
    }

    /// <summary>One year of ageing and the life check.</summary>
    public void AgeExe()
    {
        age += 1;
        if (healthType != HealthType.death)
            JgAlive();
    }

    /// <summary>A year's cultivation alone; nothing calls it.</summary>
    public void DayExe_Exp() => AddExp(finalAddExp);

    /// <summary>Moves the disciple to a cell; the flag is ignored.</summary>
    public void Move(Int3 newpoint, bool onlyChangePoint) => point = newpoint;

    /// <summary>Whether the disciple's traits let him be moved to the cell.</summary>
    public bool MoveJug(Int3 newpoint)
    {
        foreach (var tag in tags)
        {
            if (!tag.MoveJug(newpoint))
                return false;
        }
        return true;
    }

    /// <summary>Walks off to the first free cell of the sect's own ground.</summary>
    public void EscapeWithOutWork()
    {
        var views = NodeGroupManager.Instance;
        if (views is null || !views.herosDic.TryGetValue(this, out var token))
            return;
        var input = RaycastCamera.Instance;
        if (input is not null && ReferenceEquals(input.dragObj, token))
            input.StopDragImmediately();
        var standing = views.heroMonoDic;
        var groups = NodeGroupBasic.instance.groups;
        for (var group = 0; group < HomeGroups && group < groups.Count; group++)
        {
            for (var row = 0; row < groups[group].count; row++)
            {
                for (var column = 0; column < NodeGroupManager.MAXX; column++)
                {
                    var cell = new Int3(group, row, column);
                    if (views.onNodeDic.ContainsKey(cell) || standing.ContainsKey(cell))
                        continue;
                    point = cell;
                    token.ResetPoint();
                    return;
                }
            }
        }
    }

    /// <summary>The object on the disciple's cell, if any.</summary>
    public OnNodeObjBasic? GetOnNodeObj() => ObjectOn(point);

    /// <summary>The object whose view stands on a cell, if any.</summary>
    internal static OnNodeObjBasic? ObjectOn(Int3 cell) =>
        NodeGroupManager.Instance is { } views && views.onNodeDic.TryGetValue(cell, out var view)
            ? view.onwer
            : null;

    /// <summary>The world position of the disciple's token.</summary>
    public Vector3 worldPoint => NodeGroupManager.Instance!.herosDic[this].transform.Position;

    /// <summary>Shows a line in the token's speech bubble.</summary>
    public void Say(string str)
    {
        if (NodeGroupManager.Instance is not { } views || !views.herosDic.TryGetValue(this, out var token))
            return;
        token.sceneObject.FindBelow<SpeechBubbleObj>(includeInactive: true).FirstOrDefault()?.Play(str);
    }
}
