/// <summary>A pooled effect of particle systems that goes back to its pool once its particles have died out.</summary>
public class RQLParticleSystemPoolObject : PoolComponentBasic
{
    const string ResetWarning = "特效重置失败：";

    List<ParticleSystem>? m_particles;

    /// <summary>Kept for templates that set it; nothing reads it.</summary>
    public float m_duration = -1;

    /// <summary>A timer the effect drops when it goes back; nothing sets one.</summary>
    public Timer? timer;

    /// <summary>The particle systems of the object and its active children, found once and kept.</summary>
    public List<ParticleSystem> Particles => m_particles ??= sceneObject.FindBelow<ParticleSystem>();

    /// <summary>Plays the effect again from its start.</summary>
    public void Replay()
    {
        ResetData();
        ActiveObj();
    }

    public override void ResetData()
    {
        if (!sceneObject.Exists())
            return;
        try
        {
            foreach (var system in Particles)
            {
                system.Stop();
                system.Clear();
            }
        }
        catch (Exception error)
        {
            LogManager.Instance.LogWarning(ResetWarning + error.Message);
        }
    }

    public override void ActiveObj()
    {
        sceneObject.Active = true;
        foreach (var system in Particles)
        {
            system.Stop();
            system.Clear();
            system.Play();
        }
        StaticUpdater.Instance.AddRenderUpdateCallBack(UpdatePool);
    }

    public override void DormancyObj()
    {
        if (!sceneObject.Exists())
            return;
        foreach (var system in Particles)
            system.Stop();
        sceneObject.Active = false;
        // Asleep in its pool, it has nothing to watch for.
        CloseData();
        DeletTime();
    }

    public override void DestroyObj()
    {
        if (!sceneObject.Exists())
            return;
        CloseData();
        DeletTime();
        sceneObject.DestroyNow();
    }

    /// <summary>The frame callback while the effect is out: it goes back once it has finished.</summary>
    public void UpdatePool()
    {
        if (IsFinish())
            OnDurationUp();
    }

    /// <summary>Whether no system that still exists has a particle left or is still emitting.</summary>
    public bool IsFinish()
    {
        foreach (var system in Particles)
            if (system.Exists() && system.IsAlive)
                return false;
        return true;
    }

    public void OnDurationUp()
    {
        if (!this.Exists() || !sceneObject.Exists())
            return;
        CloseData();
        DeletTime();
        ObjectPoolManager.Instance.Recycle(this);
    }

    public void CloseData() => StaticUpdater.Instance.RemoveRenderUpdateCallBack(UpdatePool);

    public void DeletTime()
    {
        if (timer is null)
            return;
        TimerManager.Instance.RemoveTimer(timer);
        timer = null;
    }
}
