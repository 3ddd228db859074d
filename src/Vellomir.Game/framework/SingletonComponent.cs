namespace Utility;

/// <summary>
/// The base of a scene service: the component of <typeparamref name="T"/> in the loaded scene, or a new
/// object that carries one.
/// </summary>
public class SingletonComponent<T> : Entity
    where T : SingletonComponent<T>, new()
{
    static T? m_instance;
    static readonly object m_lock = new();
    static bool m_applicationIsQuitting;

    static SingletonComponent() =>
        App.OnReset(() => (m_instance, m_applicationIsQuitting, isInit) = (null, false, false));

    /// <summary>Set each time <see cref="Instance"/> completes; nothing in the framework reads it.</summary>
    public static bool isInit { get; private set; }

    /// <summary>Nothing once the program is quitting, for a new one made then would outlive the scene.</summary>
    public static T? Instance
    {
        get
        {
            if (m_applicationIsQuitting)
                return null;
            // The service found before, as it nearly always is: asked for many times a frame.
            if (m_instance is { IsDestroyed: false } live)
            {
                isInit = true;
                return live;
            }
            lock (m_lock)
            {
                if (!m_instance.Exists())
                {
                    var found = Stage.FindAll<T>();
                    m_instance = found.Count > 0 ? found[0] : null;
                    if (m_instance is null)
                    {
                        var typeName = typeof(T).FullName;
                        Log.Info(typeName!);
                        var singleton = SceneObject.Spawn("");
                        m_instance = singleton.Add<T>();
                        singleton.Name = "(singleton) " + typeName;
                    }
                }
                isInit = true;
                return m_instance;
            }
        }
    }

    protected override void PreInit() => m_applicationIsQuitting = false;

    protected override void OnDestruct() => isInit = false;

    protected override void OnQuit()
    {
        isInit = false;
        m_applicationIsQuitting = true;
        sceneObject.DestroyNow();
    }
}
