namespace Utility;

/// <summary>What the object pool asks of the component of a pooled object.</summary>
public interface IPoolObject
{
    /// <summary>The name of the pool the object belongs to: its template's name.</summary>
    string? poolObjName { get; set; }

    /// <summary>True while handed out, false while asleep in the pool.</summary>
    bool isUse { get; set; }

    /// <summary>The object's transform, through which the pool reaches its scene object.</summary>
    Transform myTran { get; set; }

    /// <summary>Clears per-use state before the object is handed out again.</summary>
    void ResetData();

    void ActiveObj();

    void DormancyObj();

    /// <summary>The last call before the pool destroys the object.</summary>
    void DestroyObj();
}
