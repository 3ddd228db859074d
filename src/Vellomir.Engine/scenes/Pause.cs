namespace Vellomir.Engine;

/// <summary>Yielded by a routine to wait for some seconds of game time.</summary>
public sealed record Pause(float Seconds);
