using System.Collections;

namespace Utility;

public partial class Map<TKey, TValue>
{
    /// <summary>Walks a map's pairs in slot order and refuses to go on once the map has changed.</summary>
    public struct Enumerator : IEnumerator<KeyValuePair<TKey, TValue>>, IDictionaryEnumerator
    {
        private Map<TKey, TValue>? mapContainer;
        private int next;
        private readonly int stamp;

        // The views read the pair untested, so it is open to the whole map.
        internal KeyValuePair<TKey, TValue> current;

        internal Enumerator(Map<TKey, TValue> mapContainer)
        {
            this.mapContainer = mapContainer;
            next = 0;
            stamp = mapContainer.generation;
            current = default;
        }

        /// <summary>The pair last reached, untested: empty before the first step, the last one after the end.</summary>
        public readonly KeyValuePair<TKey, TValue> Current => current;

        /// <summary>Ends the walk for good.</summary>
        public void Dispose() => mapContainer = null;

        /// <summary>Steps to the next live slot; false at the end.</summary>
        public bool MoveNext()
        {
            VerifyState();
            if (next < 0)
                return false;
            // touchedSlots is read at every step, as the cursor does.
            while (next < mapContainer!.touchedSlots)
            {
                int slot = next++;
                if (mapContainer.linkSlots[slot].HashCode < 0)
                {
                    current = new(mapContainer.keySlots[slot], mapContainer.valueSlots[slot]);
                    return true;
                }
            }
            next = -1;
            return false;
        }

        readonly object IEnumerator.Current
        {
            get
            {
                VerifyCurrent();
                return current;
            }
        }

        void IEnumerator.Reset() => Reset();

        readonly object IDictionaryEnumerator.Key => CurrentKey;

        readonly object? IDictionaryEnumerator.Value => CurrentValue;

        readonly DictionaryEntry IDictionaryEnumerator.Entry
        {
            get
            {
                VerifyCurrent();
                return new DictionaryEntry(current.Key, current.Value);
            }
        }

        internal readonly TKey CurrentKey
        {
            get
            {
                VerifyCurrent();
                return current.Key;
            }
        }

        internal readonly TValue CurrentValue
        {
            get
            {
                VerifyCurrent();
                return current.Value;
            }
        }

        // Back before the first entry; the pair last reached stays.
        internal void Reset()
        {
            VerifyState();
            next = 0;
        }

        private readonly void VerifyState()
        {
            if (mapContainer is null)
                throw new ObjectDisposedException(null);
            if (mapContainer.generation != stamp)
                throw new InvalidOperationException("out of sync");
        }

        private readonly void VerifyCurrent()
        {
            VerifyState();
            if (next <= 0)
                throw new InvalidOperationException("Current is not valid");
        }
    }
}
