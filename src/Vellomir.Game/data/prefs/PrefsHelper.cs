/*
 * Stores typed values in Preferences under string keys. Plain setters pass numbers straight
 * through, while texts and the Encode setters go through StringHelper first. Records, lists and
 * dictionaries become JSON and then take the text path through SetString; lists and dictionaries
 * are wrapped in a Serialization object before that. A value has to be read by the getter that
 * undoes the same steps, because the stored entry does not say how it was written. The GetSafety
 * methods also write a default when the key is missing, so reading through them can change the
 * preferences.
 */
using System.Globalization;

/// <summary>
/// Typed values in the preferences: numbers as they are, texts masked by the value encoder, and records,
/// lists and dictionaries as masked JSON.
/// </summary>
public static class PrefsHelper
{
    const int True = 1;
    const int False = 0;

    public static bool HasKey(string key) => Preferences.Has(key);

    public static void SetBool(string key, bool value) => Preferences.Write(key, value ? True : False);

    /// <summary>
    /// Only a stored 1 reads as true; a missing key falls back to 0 and so reads as false.
    /// </summary>
    public static bool GetBool(string key) => Preferences.Read(key, False) == True;

    public static void SetInt(string key, int value) => Preferences.Write(key, value);

    public static int GetInt(string key) => Preferences.Read(key, 0);

    public static void SetFloat(string key, float value) => Preferences.Write(key, value);

    public static float GetFloat(string key) => Preferences.Read(key, 0f);

    public static void SetString(string key, string value) =>
        Preferences.Write(key, StringHelper.Encode(value));

    public static string GetString(string key) => StringHelper.Uncode(Preferences.Read(key, ""));

    public static int GetSafetyInt(string key)
    {
        // Writing the 0 makes HasKey true from here on, whereas GetInt alone returns 0 and leaves
        // the key absent.
        if (!HasKey(key))
            SetInt(key, 0);
        return GetInt(key);
    }

    public static float GetSafetyFloat(string key)
    {
        if (!HasKey(key))
            SetFloat(key, 0);
        return GetFloat(key);
    }

    public static string GetSafetyString(string key)
    {
        if (!HasKey(key))
            SetString(key, "");
        return GetString(key);
    }

    public static void SetEncodeInt(string key, int value) =>
        Preferences.Write(key, StringHelper.Encode(value));

    public static void SetEncodeLong(string key, long value) =>
        Preferences.Write(key, StringHelper.Encode(value));

    public static void SetEncodeLong(string key, ulong value) =>
        Preferences.Write(key, StringHelper.Encode(value));

    public static int GetDecodeInt(string key) => StringHelper.UncodeInt(Preferences.Read(key, ""));

    public static long GetDecodeLong(string key) => StringHelper.UncodeLong(Preferences.Read(key, ""));

    /// <summary>
    /// The invariant culture fixes the decimal point, so 1.5 becomes "1.5" on a system that would
    /// write "1,5". SetString then masks that text.
    /// </summary>
    public static void SetEncodeFloat(string key, float value) =>
        SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetEncodeDouble(string key, double value) =>
        SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static double GetDecodeFloat(string key) => StringHelper.UncodeFloat(Preferences.Read(key, ""));

    public static double GetDecodeDouble(string key) => StringHelper.UncodeDouble(Preferences.Read(key, ""));

    public static void SetEncodeString(string key, string value) => SetString(key, value);

    public static string GetDecodeString(string key) => GetString(key);

    public static void SetData<T>(string key, T data)
        where T : notnull => SetString(key, FieldJson.ToJson(data));

    /// <summary>
    /// The list travels inside an object, so the JSON is {"target": [...]} and must be read back as
    /// Serialization&lt;T&gt;, not as a bare list.
    /// </summary>
    public static void SetList<T>(string key, List<T> list) =>
        SetString(key, FieldJson.ToJson(new Serialization<T>(list)));

    public static void SetDictionary<TKey, TValue>(string key, Dictionary<TKey, TValue> dic)
        where TKey : notnull => SetString(key, FieldJson.ToJson(new Serialization<TKey, TValue>(dic)));

    /// <summary>The list's JSON masked once here and once more by <see cref="SetString"/>.</summary>
    public static void SetEncodeList<T>(string key, List<T> list) =>
        SetString(key, StringHelper.Encode(FieldJson.ToJson(new Serialization<T>(list))));

    /// <summary>
    /// Takes off both masks of SetEncodeList: GetString removes the outer one and Uncode the inner,
    /// leaving the JSON. A list written by SetList has one mask and belongs to GetSafetyListKey. A
    /// missing key gives a new empty list and stores nothing.
    /// </summary>
    public static List<T> GetDecodeList<T>(string key) =>
        HasKey(key) ? FieldJson.FromJson<Serialization<T>>(StringHelper.Uncode(GetString(key))).ToList() : [];

    public static T GetSafetyDataKey<T>(string key)
        where T : notnull, new()
    {
        if (HasKey(key))
            return FieldJson.FromJson<T>(GetString(key));
        var made = new T();
        // Stores the default as JSON text, so later changes to the returned object reach the
        // preferences only through another SetData.
        SetData(key, made);
        return made;
    }

    public static List<T> GetSafetyListKey<T>(string key)
    {
        if (HasKey(key))
            return FieldJson.FromJson<Serialization<T>>(GetString(key)).ToList();
        List<T> made = [];
        SetList(key, made);
        return made;
    }

    public static Dictionary<TKey, TValue> GetSafetyDictionaryKey<TKey, TValue>(string key)
        where TKey : notnull
    {
        // The dictionary is rebuilt from its key and value lists at each call, so callers get
        // separate copies and must store their changes with SetDictionary.
        if (HasKey(key))
            return FieldJson.FromJson<Serialization<TKey, TValue>>(GetString(key)).ToDictionary();
        Dictionary<TKey, TValue> made = [];
        SetDictionary(key, made);
        return made;
    }
}
