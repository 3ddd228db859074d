/*
 * Backs the map's untyped IDictionary.GetEnumerator by forwarding to one struct enumerator, which
 * keeps the position and throws once the map has changed.
 */
using System.Collections;

namespace Utility;

public partial class Map<TKey, TValue>
{
    // Hands the map's pairs out as untyped dictionary entries.
    private sealed class ShimEnumerator : IDictionaryEnumerator, IDisposable
    {
        /// <summary>
        /// Must not be readonly, or MoveNext would advance a copy of this struct.
        /// </summary>
        private Enumerator host_enumerator;

        public ShimEnumerator(Map<TKey, TValue> host)
        {
            host_enumerator = host.GetEnumerator();
        }

        /// <summary>
        /// Read unchecked, like Value; Entry and Current throw before the first step and after the
        /// end.
        /// </summary>
        public object Key => host_enumerator.current.Key;

        public object? Value => host_enumerator.current.Value;

        public DictionaryEntry Entry => ((IDictionaryEnumerator)host_enumerator).Entry;

        public bool MoveNext() => host_enumerator.MoveNext();

        public object Current => Entry;

        public void Reset() => host_enumerator.Reset();

        public void Dispose() => host_enumerator.Dispose();
    }
}
