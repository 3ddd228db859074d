/*
 * Throws from its creation or from every frame, as its two switches say, to show how the engine
 * deals with failing handlers. Both are off by default.
 */
namespace Vellomir.Tests.Engine.Scenes;

/// <summary>Fails in whichever notifications it is told to.</summary>
sealed class Thrower : Component
{
    public bool OnCreation { get; init; }

    public bool EachFrame { get; init; }

    protected override void OnCreated()
    {
        if (OnCreation)
            throw new InvalidOperationException("creation failed");
    }

    protected internal override void OnFrame()
    {
        if (EachFrame)
            throw new InvalidOperationException("frame failed");
    }
}
