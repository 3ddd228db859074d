namespace Vellomir.Engine;

/// <summary>
/// The templates that bundles can name. Templates are code, so a bundle holds only a template's name, and
/// the game registers each template under that name before anything loads it.
/// </summary>
public static class Templates
{
    static readonly Dictionary<string, Template> byName = [];

    static Templates() => App.OnReset(() => byName.Clear());

    /// <summary>Registers a template under its name; a later one of the same name takes its place.</summary>
    public static void Register(Template template)
    {
        lock (byName)
            byName[template.Name] = template;
    }

    public static Template? Find(string name)
    {
        lock (byName)
            return byName.GetValueOrDefault(name);
    }
}
