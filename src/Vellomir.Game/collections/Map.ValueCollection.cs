using System.Collections;

namespace Utility;

public partial class Map<TKey, TValue>
{
    /// <summary>A read-only view of a map's values, in slot order; it always shows the map as it is now.</summary>
    public sealed class ValueCollection : ICollection<TValue>, ICollection
    {
        private readonly Map<TKey, TValue> mapContainer;

        /// <summary>A view of the given map's values.</summary>
        public ValueCollection(Map<TKey, TValue> mapContainer)
        {
            if (mapContainer is null)
                throw new ArgumentNullException(nameof(mapContainer));
            this.mapContainer = mapContainer;
        }

        /// <summary>The number of values.</summary>
        public int Count => mapContainer.Count;

        bool ICollection<TValue>.IsReadOnly => true;

        void ICollection<TValue>.Add(TValue item) => throw new NotSupportedException(ReadOnlyMessage);

        void ICollection<TValue>.Clear() => throw new NotSupportedException(ReadOnlyMessage);

        bool ICollection<TValue>.Contains(TValue item) => mapContainer.ContainsValue(item);

        /// <summary>Copies the values in slot order into the array from index on.</summary>
        public void CopyTo(TValue[] array, int index)
        {
            mapContainer.CopyToCheck(array, index);
            mapContainer.CopyValues(array, index);
        }

        bool ICollection<TValue>.Remove(TValue item) => throw new NotSupportedException(ReadOnlyMessage);

        /// <summary>An enumerator of the values, made without allocating.</summary>
        public Enumerator GetEnumerator() => new(mapContainer);

        IEnumerator<TValue> IEnumerable<TValue>.GetEnumerator() => GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        void ICollection.CopyTo(Array array, int index)
        {
            // Only an array of exactly the value type is safe for the typed copy.
            if (array is TValue[] values && array.GetType().GetElementType() == typeof(TValue))
            {
                CopyTo(values, index);
                return;
            }
            mapContainer.CopyToCheck(array, index);
            mapContainer.Do_ICollectionCopyTo(array, index, pick_value);
        }

        int ICollection.Count => Count;

        object ICollection.SyncRoot => ((ICollection)mapContainer).SyncRoot;

        bool ICollection.IsSynchronized => false;

        /// <summary>Walks a map's values and notices when the map changes under it.</summary>
        public struct Enumerator : IEnumerator<TValue>
        {
            private Map<TKey, TValue>.Enumerator host_enumerator;

            internal Enumerator(Map<TKey, TValue> host)
            {
                host_enumerator = host.GetEnumerator();
            }

            /// <summary>The value last reached, untested.</summary>
            public readonly TValue Current => host_enumerator.current.Value;

            /// <summary>Ends the walk for good.</summary>
            public void Dispose() => host_enumerator.Dispose();

            /// <summary>Steps to the next value; false at the end.</summary>
            public bool MoveNext() => host_enumerator.MoveNext();

            readonly object? IEnumerator.Current => host_enumerator.CurrentValue;

            void IEnumerator.Reset() => host_enumerator.Reset();
        }
    }
}
