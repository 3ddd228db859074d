namespace Vellomir.Engine;

/// <summary>Whether particles, once out, move with their emitter or stay where they were let go.</summary>
public enum SimulationSpace
{
    /// <summary>They move, turn and scale with the emitter's object.</summary>
    Local,

    /// <summary>They keep to the canvas's units: a moving emitter leaves a trail.</summary>
    World,
}
