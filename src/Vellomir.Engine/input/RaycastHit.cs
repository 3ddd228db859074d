namespace Vellomir.Engine;

/// <summary>Something under the pointer.</summary>
/// <param name="Point">Where the ray met it, in its canvas's or the world's units.</param>
/// <param name="Distance">From the viewer; nearer hits of one raycaster come first.</param>
public readonly record struct RaycastHit(SceneObject Object, Vector3 Point, float Distance);
