/// <summary>Shows an object inside a panel, through an object view of its own.</summary>
public class OnNodeUIObj : PoolComponentBasic
{
    /// <summary>The map's views are drawn in its units; in a panel they are shown at screen size.</summary>
    public float viewScale = 50;

    /// <summary>The template of the object view.</summary>
    public Template onnodeObj = null!;

    /// <summary>The hosted view, kept across uses.</summary>
    public OnNodeObjMono? mono;

    public void InitObj(OnNodeObjBasic m)
    {
        if (mono is null || mono.IsDestroyed)
        {
            mono = (OnNodeObjMono)ObjectPoolManager.Instance.Acquire(onnodeObj, transform)!;
            mono.transform.Scale = new(viewScale, viewScale, viewScale);
        }
        mono.InitObj(m);
    }

    /// <summary>A press on the entry is the object's long press.</summary>
    public void OnPointerClick()
    {
        if (mono is { IsDestroyed: false })
            mono.onwer.OnPass();
    }

    public override void DestroyObj()
    {
        if (mono is { IsDestroyed: false })
        {
            mono.transform.Scale = Vector3.One;
            ObjectPoolManager.Instance.Recycle(mono);
        }
        base.DestroyObj();
    }
}
