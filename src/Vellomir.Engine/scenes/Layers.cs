namespace Vellomir.Engine;

/// <summary>The names that the project gives to the numbers of <see cref="SceneObject.Layer"/>.</summary>
public static class Layers
{
    public const int Default = 0;

    static readonly Dictionary<string, int> numbers = new() { ["Default"] = Default };

    public static void Name(int number, string name) => numbers[name] = number;

    /// <summary>The layer of that name, or −1 when the project has not named one so.</summary>
    public static int NumberOf(string name) => numbers.GetValueOrDefault(name, -1);
}
