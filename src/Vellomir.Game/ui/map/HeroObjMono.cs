/// <summary>The map token of one disciple.</summary>
public class HeroObjMono : PoolComponentBasic, IClickObj, IDragObj
{
    /// <summary>Where a disciple off the map is kept, out of sight.</summary>
    static readonly Vector3 OutOfSight = new(-3000, 0, 0);

    /// <summary>The disciple shown.</summary>
    public HeroEntity hero = null!;

    /// <summary>The name on the token.</summary>
    public Label? nameText;

    /// <summary>The disciple's cell.</summary>
    public Int3 point => hero.point;

    public bool hindCollder => true;

    SceneObject IClickObj.sceneObject => sceneObject;

    Transform IClickObj.transform => transform;

    SceneObject IDragObj.sceneObject => sceneObject;

    Transform IDragObj.transform => transform;

    /// <summary>Binds a disciple and shows him.</summary>
    public void InitObj(HeroEntity hero)
    {
        this.hero = hero;
        sceneObject.Find<BoxCollider>()?.Enabled = true;
        nameText?.Text = hero.name;
        ResetPoint();
    }

    /// <summary>Places the token where it stands on the disciple's cell, or out of sight.</summary>
    public void ResetPoint() =>
        transform.Position =
            hero.isinMap && GlobleHelper.GetNodeMono(point) is { } cell ? cell.heroPosition : OutOfSight;

    public void RefreshImmediately()
    {
        Pro_DayUpdate();
        Pro_Update();
    }

    public virtual void Pro_DayUpdate() { }

    public virtual void Pro_Update() { }

    /// <summary>Shows one attribute of the disciple.</summary>
    public void ShowInfo(int typeid) { }

    public void ShowPercentage(ShowPercentageAction action) { }

    public void HidePercentage() { }

    public void OnClick() { }

    public void OnPass() { }

    public bool DragStart() => hero.powerGroupId < 2;

    public void DragMove(Vector3 step) => transform.Position += step;

    /// <summary>Onto a free cell the disciple moves there; the full drop comes with the token's own work.</summary>
    public void DragEnd()
    {
        var hit = RaycastCamera.Instance!.ScreenPointToRay(out _);
        if (hit?.sceneObject.Find<NodeBaiscMono>() is { } cell && hero.MoveJug(cell.point))
            hero.point = cell.point;
    }
}
