namespace Utility;

/// <summary>The ready-made component of a pooled view: it shows itself when woken and hides when put to sleep.</summary>
public class PoolComponentBasic : Component, IPoolObject
{
    public string? poolObjName { get; set; }

    public bool isUse { get; set; }

    /// <summary>Always the component's own transform; writing it changes nothing.</summary>
    public Transform myTran
    {
        get => transform;
        set { }
    }

    public virtual void ActiveObj() => sceneObject.Active = true;

    public virtual void DestroyObj() { }

    public virtual void DormancyObj() => sceneObject.Active = false;

    public virtual void ResetData() { }
}
