using System.Diagnostics.CodeAnalysis;

namespace Vellomir.Engine;

/// <summary>Tests for references that may be missing or may have outlived what they point at.</summary>
public static class Liveness
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? item) => item is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? item) => item is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Transform? item) =>
        item is { sceneObject.IsDestroyed: false };
}
