using System.Collections.Concurrent;
using System.Reflection;

namespace Utility;

/// <summary>
/// A list of objects of many classes, kept as two parallel lists: each object's class name and the text of
/// its fields. A node group of the grid keeps its objects this way inside the save.
/// </summary>
[Serializable]
public class SerializableHelper
{
    static readonly ConcurrentDictionary<(Type Base, string Name), Type?> resolved = new();

    public List<string> types;
    public List<string> jsons;

    public SerializableHelper()
    {
        types = [];
        jsons = [];
    }

    /// <summary>Replaces the content with the given objects, in order.</summary>
    public void Save<T>(List<T> list)
        where T : notnull
    {
        List<string> names = [];
        List<string> texts = [];
        foreach (var item in list)
        {
            names.Add(ClassName(item));
            texts.Add(FieldJson.ToJson(item));
        }
        (types, jsons) = (names, texts);
    }

    /// <summary>Rebuilds the stored objects as new ones, in order; the stored lists stay as they are.</summary>
    /// <exception cref="InvalidDataException">A name is not one of the game's classes derived from
    /// <typeparamref name="T"/>, or a text does not fit its class.</exception>
    public List<T> Load<T>()
    {
        if (types.Count != jsons.Count)
            throw new InvalidDataException(
                $"The object list holds {types.Count} class names but {jsons.Count} texts."
            );
        List<T> made = [];
        for (var i = 0; i < types.Count; i++)
            made.Add((T)Rebuild(typeof(T), types[i], jsons[i]));
        return made;
    }

    /// <summary>Replaces the content with this one object.</summary>
    public void Save(object obj)
    {
        types = [ClassName(obj)];
        jsons = [FieldJson.ToJson(obj)];
    }

    /// <summary>The object rebuilt from the first pair, or null when there is none.</summary>
    public object? Load()
    {
        if (jsons.Count == 0)
            return null;
        if (types.Count == 0)
            throw new InvalidDataException("The object list holds a text without a class name.");
        return Rebuild(typeof(object), types[0], jsons[0]);
    }

    static string ClassName(object item) => item.GetType().FullName ?? item.GetType().Name;

    static object Rebuild(Type baseType, string name, string json)
    {
        // The name comes from a file: it may only pick one of our own classes of the wanted kind, and that
        // is settled before any constructor runs.
        var type =
            resolved.GetOrAdd((baseType, name), static key => Find(key.Base, key.Name))
            ?? throw new InvalidDataException(
                $"'{name}' is not a kind of {baseType.Name} that the game knows."
            );
        try
        {
            return FieldJson.FromJson(json, type);
        }
        catch (System.Text.Json.JsonException error)
        {
            throw new InvalidDataException($"The text of a {name} cannot be read: {error.Message}", error);
        }
    }

    /// <summary>Looks among the game's classes, and those beside the wanted kind's own declaration.</summary>
    static Type? Find(Type baseType, string name)
    {
        var game = typeof(SerializableHelper).Assembly;
        var candidates =
            baseType.Assembly == game || baseType == typeof(object)
                ? game.GetTypes()
                : [.. game.GetTypes(), .. baseType.Assembly.GetTypes()];
        foreach (var type in candidates)
            if (
                type.FullName == name
                && type is { IsClass: true, IsAbstract: false, ContainsGenericParameters: false }
                && baseType.IsAssignableFrom(type)
                && type.GetConstructor(BindingFlags.Instance | BindingFlags.Public, Type.EmptyTypes)
                    is not null
            )
                return type;
        return null;
    }
}
