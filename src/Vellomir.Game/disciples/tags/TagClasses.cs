using System.Reflection;

/// <summary>
/// Makes a trait object from its id: the class named "Tag" and the id, among the game's classes first and
/// then among those of the assemblies built on the game.
/// </summary>
public static class TagClasses
{
    const string Prefix = "Tag";

    static readonly System.Threading.Lock gate = new();
    static Dictionary<string, Type> byName = [];
    static int assembliesSeen = -1;

    /// <summary>The class name that an id stands for.</summary>
    public static string ClassName(int id) =>
        Prefix + id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A new trait of that id, or nothing when no trait class bears its name.</summary>
    public static TagBasic? Create(int id) =>
        Find(ClassName(id)) is { } type ? (TagBasic)Activator.CreateInstance(type)! : null;

    static Type? Find(string name)
    {
        lock (gate)
        {
            // Ids come from saves and tables, so only a trait class can answer; the index follows the
            // assemblies loaded, as a later one may bring classes of its own.
            var loaded = AppDomain.CurrentDomain.GetAssemblies();
            if (loaded.Length != assembliesSeen)
            {
                byName = Index(loaded);
                assembliesSeen = loaded.Length;
            }
            return byName.GetValueOrDefault(name);
        }
    }

    static Dictionary<string, Type> Index(Assembly[] loaded)
    {
        var game = typeof(TagBasic).Assembly;
        var gameName = game.GetName().Name;
        var builtOnGame = loaded
            .Where(a => a != game && !a.IsDynamic && a.GetReferencedAssemblies().Any(r => r.Name == gameName))
            .OrderBy(static a => a.FullName, StringComparer.Ordinal);
        Dictionary<string, Type> index = [];
        foreach (var assembly in builtOnGame.Prepend(game))
        foreach (var type in TypesOf(assembly))
            if (
                type is { IsClass: true, IsAbstract: false, ContainsGenericParameters: false }
                && typeof(TagBasic).IsAssignableFrom(type)
                && type.GetConstructor(BindingFlags.Instance | BindingFlags.Public, Type.EmptyTypes)
                    is not null
            )
                index.TryAdd(type.Name, type);
        return index;
    }

    static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partial)
        {
            return partial.Types.OfType<Type>();
        }
    }
}
