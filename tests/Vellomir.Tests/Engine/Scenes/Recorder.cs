namespace Vellomir.Tests.Engine.Scenes;

/// <summary>Writes down every notification it hears, as "name:notification", in one shared list.</summary>
sealed class Recorder : Component
{
    public required List<string> Heard { get; init; }

    public string Name { get; init; } = "";

    /// <summary>Runs inside the frame notification, after it is written down.</summary>
    public Action? DuringFrame { get; set; }

    /// <summary>Runs inside the destruction notification, after it is written down.</summary>
    public Action? WhileDestroyed { get; set; }

    protected override void OnCreated() => Write("created");

    protected override void OnStarted() => Write("started");

    protected override void OnEnabled() => Write("enabled");

    protected override void OnDisabled() => Write("disabled");

    protected internal override void OnFixedStep() => Write("fixed");

    protected internal override void OnFrame()
    {
        Write("frame");
        DuringFrame?.Invoke();
    }

    protected internal override void OnLateFrame() => Write("late");

    protected override void OnDestroyed()
    {
        Write("destroyed");
        WhileDestroyed?.Invoke();
    }

    protected override void OnQuit() => Write("quit");

    void Write(string notification) => Heard.Add(Name.Length == 0 ? notification : $"{Name}:{notification}");
}
