/// <summary>A dictionary as the JSON mapper writes one: its keys and its values as two lists in step.</summary>
[Serializable]
public class Serialization<TKey, TValue> : IFieldJsonHooks
    where TKey : notnull
{
    [Persisted]
    List<TKey> keys = [];

    [Persisted]
    List<TValue> values = [];

    [NonSerialized]
    Dictionary<TKey, TValue> target = [];

    public Serialization(Dictionary<TKey, TValue> target) => this.target = target;

    Serialization() { }

    public Dictionary<TKey, TValue> ToDictionary() => target;

    public void BeforeWrite()
    {
        keys = [.. target.Keys];
        values = [.. target.Values];
    }

    /// <summary>Pairs the two lists as far as the shorter goes; a key read twice fails.</summary>
    public void AfterRead()
    {
        var count = Math.Min(keys?.Count ?? 0, values?.Count ?? 0);
        target = new Dictionary<TKey, TValue>(count);
        for (var i = 0; i < count; i++)
            target.Add(keys![i], values![i]);
    }
}
