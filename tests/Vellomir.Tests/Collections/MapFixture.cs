using System.Runtime.Serialization;
using Utility;

namespace Vellomir.Tests.Collections;

/// <summary>Small readings of a map that its public operations give only indirectly.</summary>
static class MapFixture
{
    /// <summary>An empty record of named values, such as the serialiser hands a map.</summary>
    public static SerializationInfo Record<TKey, TValue>()
        where TKey : notnull
    {
        // The record's constructor is marked obsolete along with the old formatters, yet it is the
        // only way to hold one outside a serialiser.
#pragma warning disable SYSLIB0050
        return new SerializationInfo(typeof(Map<TKey, TValue>), new FormatterConverter());
#pragma warning restore SYSLIB0050
    }

    /// <summary>What the map writes for the serialiser.</summary>
    public static SerializationInfo Saved<TKey, TValue>(Map<TKey, TValue> map)
        where TKey : notnull
    {
        var info = Record<TKey, TValue>();
        map.GetObjectData(info, default);
        return info;
    }

    /// <summary>The bucket count.</summary>
    public static int Buckets<TKey, TValue>(Map<TKey, TValue> map)
        where TKey : notnull => Saved(map).GetInt32("HashSize");

    /// <summary>The change counter.</summary>
    public static int Generation<TKey, TValue>(Map<TKey, TValue> map)
        where TKey : notnull => Saved(map).GetInt32("Version");

    /// <summary>The keys in the order the map walks them.</summary>
    public static List<TKey> Walk<TKey, TValue>(Map<TKey, TValue> map)
        where TKey : notnull
    {
        var keys = new List<TKey>();
        foreach (var pair in map)
            keys.Add(pair.Key);
        return keys;
    }

    /// <summary>A map of the given letters, each with its index as the value.</summary>
    public static Map<string, int> Letters(string letters)
    {
        var map = new Map<string, int>();
        for (int i = 0; i < letters.Length; i++)
            map.Add(letters[i].ToString(), i);
        return map;
    }
}
