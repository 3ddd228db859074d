using System.Reflection;

namespace Vellomir.Engine;

/// <summary>The loaded scene and the order of a frame.</summary>
public static class Stage
{
    const int MaxQuitRounds = 8;

    static readonly Dictionary<Type, bool> wantsFrames = [];
    static readonly List<Component> starting = [];
    static readonly List<Component> running = [];
    static readonly List<Routine> routines = [];
    static readonly List<SceneObject> doomed = [];

    // Kept in double: in float, a hundred seconds at 144 frames a second came to 4,999 fixed steps.
    static double unstepped;

    static Stage() =>
        App.OnReset(() =>
        {
            Root = SceneObject.NewRoot().transform;
            starting.Clear();
            running.Clear();
            routines.Clear();
            doomed.Clear();
            (unstepped, FixedSteps) = (0, 0);
            Scene = null;
        });

    /// <summary>The parent of the objects at the top of the scene.</summary>
    public static Transform Root { get; private set; } = SceneObject.NewRoot().transform;

    /// <summary>The template of the scene loaded last, if any.</summary>
    public static Template? Scene { get; private set; }

    /// <summary>How many fixed steps have run since the run began.</summary>
    public static long FixedSteps { get; private set; }

    /// <summary>Replaces everything that is not kept across scenes with a freshly built scene.</summary>
    public static SceneObject Load(Template scene)
    {
        foreach (var top in Root.Children.ToArray())
            if (!top.sceneObject.KeptAcrossScenes)
                top.sceneObject.DestroyNow();
        Scene = scene;
        var made = scene.Create();
        Layout.Settle();
        return made;
    }

    /// <summary>Every such component in the scene, in tree order.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => Root.sceneObject.FindBelow<T>(includeInactive);

    /// <summary>The first such component on an active object of the scene, in tree order.</summary>
    public static T? Find<T>()
        where T : class => Root.sceneObject.FindFirstBelow<T>();

    /// <summary>Runs one frame, <paramref name="seconds"/> after the one before.</summary>
    public static void Step(float seconds)
    {
        Files.TellOutcomes();
        Clock.Advance(seconds);
        Pointer.Advance();
        Layout.Settle();
        PointerEvents.Current.Deliver();
        Keyboard.Deliver();

        StartNewcomers();
        for (unstepped += Clock.FrameSeconds; unstepped >= Clock.FixedStep; unstepped -= Clock.FixedStep)
        {
            FixedSteps++;
            Notify(static c => c.OnFixedStep());
        }
        Notify(static c => c.OnFrame());
        for (var i = 0; i < routines.Count; i++)
            routines[i].Resume();
        Tween.AdvanceAll();
        StartNewcomers();
        Notify(static c => c.OnLateFrame());

        for (var i = 0; i < doomed.Count; i++)
            doomed[i].DestroyNow();
        doomed.Clear();
        routines.RemoveAll(static routine => routine.IsDone);
        running.RemoveAll(static c => !(c.IsListed = c.IsRunning));
        Layout.Settle();
    }

    internal static void Quit()
    {
        foreach (var component in FindAll<Component>(includeInactive: true))
            component.NotifyQuit();
        // What the last objects make while they are destroyed is destroyed with them, but a handler
        // that makes a new object every time it is destroyed must not hold the quit up for ever.
        for (var round = 0; round < MaxQuitRounds && Root.Children.Count > 0; round++)
            foreach (var top in Root.Children.ToArray())
                top.sceneObject.DestroyNow();
        if (Root.Children.Count > 0)
            Log.Error($"The scene still held {Root.Children.Count} objects when the program quit.");
    }

    internal static void Enlist(Component component, bool hasStarted)
    {
        if (hasStarted)
            List(component);
        else
            starting.Add(component);
    }

    internal static void Start(Routine routine)
    {
        routines.Add(routine);
        routine.Resume();
    }

    internal static void DestroyLater(SceneObject item) => doomed.Add(item);

    static void StartNewcomers()
    {
        for (var i = 0; i < starting.Count; i++)
        {
            starting[i].StartOnce();
            List(starting[i]);
        }
        starting.Clear();
    }

    static void List(Component component)
    {
        if (component.IsListed || !component.IsRunning || !WantsFrames(component.GetType()))
            return;
        component.IsListed = true;
        running.Add(component);
    }

    static void Notify(Action<Component> handler)
    {
        for (int i = 0, count = running.Count; i < count; i++)
            if (running[i].IsRunning)
                Log.Guard(running[i], handler);
    }

    // Most components are labels and pictures that do nothing by themselves; the frame loop skips them.
    static bool WantsFrames(Type type)
    {
        if (!wantsFrames.TryGetValue(type, out var wants))
            wantsFrames[type] = wants =
                Overrides(type, nameof(Component.OnFrame))
                || Overrides(type, nameof(Component.OnLateFrame))
                || Overrides(type, nameof(Component.OnFixedStep));
        return wants;
    }

    static bool Overrides(Type type, string handler) =>
        type.GetMethod(handler, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
        != typeof(Component);
}
