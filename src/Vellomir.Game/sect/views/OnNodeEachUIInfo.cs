/// <summary>The base of the per-kind blocks of behaviour inside an object's view.</summary>
public class OnNodeEachUIInfo
{
    /// <summary>The object view this block belongs to.</summary>
    public OnNodeObjMono onwer = null!;

    public virtual void Start(OnNodeObjMono view) => onwer = view;

    public virtual void End() { }

    public virtual void Pro_DayUpdate() { }

    public virtual void Pro_Update() { }

    public virtual void Pro_ShowHeroInfo(int id) { }

    public virtual void Pro_WhenRelease() { }

    public virtual bool DragStart() => throw new NotImplementedException();

    public virtual void DragEnd() => throw new NotImplementedException();

    public virtual void DragEndAction(Int3 point) => throw new NotImplementedException();
}
