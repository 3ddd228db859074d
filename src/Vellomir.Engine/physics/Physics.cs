namespace Vellomir.Engine;

/// <summary>Finds the colliders in the world under a screen point, looking through a camera.</summary>
public static class Physics
{
    /// <summary>The nearest collider under the point, seen through the main camera, or none.</summary>
    public static RaycastHit? Raycast(Vector2 screenPoint, Camera? camera = null)
    {
        var hits = RaycastAll(screenPoint, camera);
        return hits.Count > 0 ? hits[0] : null;
    }

    /// <summary>
    /// Every collider under the point, nearest first. The camera sees along z from its own depth, and finds
    /// what stands behind it as well, so that nothing lifted towards the viewer is lost. No camera, no hits.
    /// </summary>
    public static List<RaycastHit> RaycastAll(Vector2 screenPoint, Camera? camera = null)
    {
        List<RaycastHit> hits = [];
        Collect(screenPoint, camera, hits);
        return hits;
    }

    internal static void Collect(Vector2 screenPoint, Camera? camera, List<RaycastHit> hits)
    {
        if ((camera ?? Camera.Main) is not { IsRunning: true } eye)
            return;
        var world = eye.ScreenToWorld(screenPoint).Flat();
        var from = eye.transform.Position.Z;
        var first = hits.Count;
        var running = BoxCollider.Running;
        for (var c = 0; c < running.Count; c++)
            // Only what lies in front of the camera can be touched through it.
            if (running[c].Meets(world, out var face) && face >= from)
                hits.Add(new(running[c].sceneObject, new(world, face), face - from));
        // A stable sort in place, for this runs every frame the pointer is over the world: of two at one
        // depth, the one that started running first comes first.
        for (var i = first + 1; i < hits.Count; i++)
        {
            var hit = hits[i];
            var at = i;
            for (; at > first && hits[at - 1].Distance > hit.Distance; at--)
                hits[at] = hits[at - 1];
            hits[at] = hit;
        }
    }
}
