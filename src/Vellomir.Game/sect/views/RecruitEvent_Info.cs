/// <summary>
/// The view block of a recruit candidate: his face and his talent on the view, and his joining the sect when
/// the event is dropped on a free cell of it.
/// </summary>
public class RecruitEvent_Info : OnNodeEventInfo
{
    /// <summary>The group from which cells are the outer region's.</summary>
    const int OuterGroup = 4;

    /// <summary>What the candidate's figure shows unless the tokens show his element, traits or a skill.</summary>
    const int Shown = (int)ShowInfoUIType.talent;

    const string JoinedText = "加入宗门";
    const string SectFullText = "弟子数量达到上限";

    /// <summary>A bar of the view that this block leaves alone.</summary>
    public Image? slider;

    /// <summary>The candidate's portrait; its parent is shown with it.</summary>
    public UIFaceObj faceobj = null!;

    /// <summary>The recruit event shown.</summary>
    public RecruitEvent? re;

    /// <summary>The candidate's figure, borrowed from the token pool.</summary>
    public HeroObjMono? heromono;

    /// <summary>The candidate's portrait and bars stand where a disciple's token would.</summary>
    public override bool HoldsLeftSide => heromono is not null;

    public override void Start(OnNodeObjMono view)
    {
        base.Start(view);
        if (view.onwer is not RecruitEvent recruit)
            return;
        re = recruit;
        var candidate = recruit.heroEntity;
        heromono = (HeroObjMono)
            ObjectPoolManager.Instance.Acquire(NodeGroupManager.Instance!.heroObj, view.figure)!;
        faceobj.transform.Parent?.sceneObject.Active = true;
        faceobj.Init(candidate);
        heromono.InitObj(candidate);
        // The portrait stands on the view itself; the figure keeps only its bars, and the finger passes it.
        heromono.faceObj.sceneObject.Active = false;
        heromono.levelMono.sceneObject.Active = false;
        heromono.collider.Enabled = false;
        heromono.transform.Scale = Vector3.One;
        // Off the map, the candidate would be put out of sight; the figure stands where the view holds it.
        heromono.transform.LocalPosition = Vector3.Zero;
        heromono.ShowInfo(Shown);
    }

    public override void End()
    {
        base.End();
        faceobj.transform.Parent?.sceneObject.Active = false;
        if (heromono is not null)
            ObjectPoolManager.Instance.Recycle(heromono);
        heromono = null;
        re = null;
    }

    /// <summary>The figure follows the tokens in element, traits and the bars of talents and skills; else it shows talent.</summary>
    public override void Pro_ShowHeroInfo(int id)
    {
        base.Pro_ShowHeroInfo(id);
        var own =
            id is (int)ShowInfoUIType.element or (int)ShowInfoUIType.tags || id > (int)ShowInfoUIType.animals;
        heromono?.ShowInfo(own ? id : Shown);
    }

    public override void Pro_WhenRelease() => heromono?.tagList.Release();

    /// <summary>The candidate may always be carried off.</summary>
    public override bool DragStart() => true;

    /// <summary>Within the outer region the event only moves; on a free cell of the sect the candidate joins.</summary>
    public override void DragEndAction(Int3 point)
    {
        if (onwer.onwer is not RecruitEvent recruit)
            return;
        if (point.x >= OuterGroup)
        {
            recruit.onwer?.MoveOnNodeObj(recruit, point);
            return;
        }
        var sect = PowerGroupEntity.instance;
        if (!sect.isCanJoinHero)
        {
            TopMassagePanel.instance?.Send(SectFullText);
            return;
        }
        var candidate = recruit.heroEntity;
        candidate.point = point;
        candidate.Register(sect);
        sect.AddHero(candidate);
        recruit.onwer?.RemoveOnNode(recruit, true);
        MainPanel.instance.AddMessage(candidate.name + JoinedText);
    }
}
