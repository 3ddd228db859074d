namespace Vellomir.Engine;

/// <summary>
/// Native drawing objects (filters, shaders) made once for each key and kept, so that a frame that draws
/// what it drew before makes none. Only a screen that keeps changing them fills the store: it is then
/// emptied and filled again.
/// </summary>
sealed class Kept<TKey, TValue>(int capacity)
    where TKey : notnull
    where TValue : IDisposable
{
    readonly Dictionary<TKey, TValue> made = [];

    /// <summary>The value kept for the key, made by <paramref name="make"/> from it the first time.</summary>
    public TValue Get(TKey key, Func<TKey, TValue> make)
    {
        if (made.TryGetValue(key, out var kept))
            return kept;
        if (made.Count >= capacity)
        {
            foreach (var value in made.Values)
                value.Dispose();
            made.Clear();
        }
        return made[key] = make(key);
    }
}
