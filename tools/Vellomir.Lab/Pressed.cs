using System.Globalization;
using Utility;

namespace Vellomir.Lab;

/// <summary>
/// Plays a window test's steps file without a window and tells, for every button and tap target the game
/// made, whether a step of the file pressed it, whether it could have been pressed at some step, or whether
/// it never stood within reach, so that the path can be made to press what it misses.
/// </summary>
static class Pressed
{
    public static int Run(string file)
    {
        var steps = WindowSteps.Read(file);
        // By the target's place in the scene: the step numbers that pressed it.
        var pressed = new SortedDictionary<string, List<int>>(StringComparer.Ordinal);
        var reachable = new SortedSet<string>(StringComparer.Ordinal);
        var made = new SortedSet<string>(StringComparer.Ordinal);
        try
        {
            WindowSteps.Play(
                steps,
                (number, _, _) =>
                {
                    foreach (var target in Stage.FindAll<IPointerClick>(includeInactive: true))
                        if (target is Component component)
                        {
                            made.Add(Place(component.sceneObject));
                            if (Reachable(component))
                                reachable.Add(Place(component.sceneObject));
                        }
                    if (number < steps.Count && Clicked(steps[number].Where) is { } point)
                        if (TargetAt(point) is { } hit)
                        {
                            var place = Place(hit);
                            if (!pressed.TryGetValue(place, out var by))
                                pressed[place] = by = [];
                            by.Add(number + 1);
                        }
                }
            );
        }
        catch (InvalidOperationException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
        foreach (var (place, by) in pressed)
            Console.WriteLine($"pressed  {place}  (step {string.Join(", ", by.Take(6))})");
        foreach (var place in reachable.Where(p => !pressed.ContainsKey(p)))
            Console.WriteLine($"in reach {place}");
        foreach (var place in made.Where(p => !pressed.ContainsKey(p) && !reachable.Contains(p)))
            Console.WriteLine($"never    {place}");
        return 0;
    }

    /// <summary>The point a step clicks at, or none for a drag, a wheel turn and the steps that press nothing.</summary>
    static Vector2? Clicked(string where)
    {
        if (where.StartsWith("quit ", StringComparison.Ordinal))
            where = where["quit ".Length..];
        if (where.Contains('~') || where.Contains('>'))
            return null;
        var xy = where.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (xy.Length != 2)
            return null;
        return new(
            float.Parse(xy[0], CultureInfo.InvariantCulture),
            float.Parse(xy[1], CultureInfo.InvariantCulture)
        );
    }

    /// <summary>What a click at the point reaches: the pressable widget, or the map's object under it.</summary>
    static SceneObject? TargetAt(Vector2 point)
    {
        var hits = PointerEvents.Current.RaycastAll(point);
        if (hits.Count == 0)
            return null;
        for (var at = hits[0].Object.transform; at is not null; at = at.Parent)
            if (
                at.sceneObject.Find<IPointerClick>() is not null
                || at.sceneObject.Find<IClickObj>() is not null
            )
                return at.sceneObject;
        return hits[0].Object;
    }

    static bool Reachable(Component target)
    {
        if (!target.sceneObject.IsActiveInScene || target is Button { Interactable: false })
            return false;
        var centre = Widgets.ScreenRect(target.sceneObject).Centre;
        if (!OnScreen.Inside(centre))
            return false;
        var hits = PointerEvents.Current.RaycastAll(centre);
        return hits.Count > 0 && hits[0].Object.transform.IsWithin(target.transform);
    }

    /// <summary>
    /// The panel or widget of the game that holds the object, then the names from there down to it, with the
    /// words it shows.
    /// </summary>
    static string Place(SceneObject item)
    {
        List<string> names = [];
        var owner = "";
        for (var at = item.transform; at.Parent is not null; at = at.Parent)
        {
            // The scene's own top object carries services, not a panel: what stands under it directly is named.
            if (
                at != item.transform
                && at.Parent.Parent is not null
                && at.sceneObject.Find<Entity>() is { } entity
            )
            {
                owner = entity.GetType().Name;
                break;
            }
            names.Add(at.sceneObject.Name);
        }
        names.Reverse();
        var words = string.Join(
            " ",
            item.FindBelow<Label>(includeInactive: true)
                .Select(static l => l.Text.ReplaceLineEndings(" "))
                .Where(static t => t.Length > 0)
                .Take(2)
        );
        return $"{owner}: {string.Join("/", names)}" + (words.Length > 0 ? $" «{words}»" : "");
    }
}
