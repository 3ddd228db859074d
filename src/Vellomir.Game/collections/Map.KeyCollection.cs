using System.Collections;

namespace Utility;

public partial class Map<TKey, TValue>
{
    /// <summary>A read-only view of a map's keys, in slot order; it always shows the map as it is now.</summary>
    public sealed class KeyCollection : ICollection<TKey>, ICollection
    {
        private readonly Map<TKey, TValue> mapContainer;

        /// <summary>A view of the given map's keys.</summary>
        public KeyCollection(Map<TKey, TValue> mapContainer)
        {
            if (mapContainer is null)
                throw new ArgumentNullException(nameof(mapContainer));
            this.mapContainer = mapContainer;
        }

        /// <summary>The number of keys.</summary>
        public int Count => mapContainer.Count;

        bool ICollection<TKey>.IsReadOnly => true;

        void ICollection<TKey>.Add(TKey item) => throw new NotSupportedException(ReadOnlyMessage);

        void ICollection<TKey>.Clear() => throw new NotSupportedException(ReadOnlyMessage);

        bool ICollection<TKey>.Contains(TKey item) => mapContainer.ContainsKey(item);

        /// <summary>Copies the keys in slot order into the array from index on.</summary>
        public void CopyTo(TKey[] array, int index)
        {
            mapContainer.CopyToCheck(array, index);
            mapContainer.CopyKeys(array, index);
        }

        bool ICollection<TKey>.Remove(TKey item) => throw new NotSupportedException(ReadOnlyMessage);

        /// <summary>An enumerator of the keys, made without allocating.</summary>
        public Enumerator GetEnumerator() => new(mapContainer);

        IEnumerator<TKey> IEnumerable<TKey>.GetEnumerator() => GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        void ICollection.CopyTo(Array array, int index)
        {
            // Only an array of exactly the key type is safe for the typed copy.
            if (array is TKey[] keys && array.GetType().GetElementType() == typeof(TKey))
            {
                CopyTo(keys, index);
                return;
            }
            mapContainer.CopyToCheck(array, index);
            mapContainer.Do_ICollectionCopyTo(array, index, pick_key);
        }

        int ICollection.Count => Count;

        object ICollection.SyncRoot => ((ICollection)mapContainer).SyncRoot;

        bool ICollection.IsSynchronized => false;

        /// <summary>Walks a map's keys and notices when the map changes under it.</summary>
        public struct Enumerator : IEnumerator<TKey>
        {
            private Map<TKey, TValue>.Enumerator host_enumerator;

            internal Enumerator(Map<TKey, TValue> host)
            {
                host_enumerator = host.GetEnumerator();
            }

            /// <summary>The key last reached, untested.</summary>
            public readonly TKey Current => host_enumerator.current.Key;

            /// <summary>Ends the walk for good.</summary>
            public void Dispose() => host_enumerator.Dispose();

            /// <summary>Steps to the next key; false at the end.</summary>
            public bool MoveNext() => host_enumerator.MoveNext();

            readonly object IEnumerator.Current => host_enumerator.CurrentKey;

            void IEnumerator.Reset() => host_enumerator.Reset();
        }
    }
}
