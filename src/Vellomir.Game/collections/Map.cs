using System.Collections;
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.Serialization;

namespace Utility;

/// <summary>A hash dictionary that walks its entries in slot order and carries a cursor of its own.</summary>
/// <remarks>
/// Slot order is insertion order, except that an insertion after removals takes the most recently
/// freed slot. The cursor (<see cref="Begin"/>, <see cref="Next"/>, <see cref="Key"/>,
/// <see cref="Value"/>) walks without making an enumerator; there is one per map, so walks over the
/// same map cannot be nested.
/// </remarks>
[Serializable]
[DebuggerDisplay("Count={Count}")]
[DebuggerTypeProxy(typeof(CollectionDebuggerView<,>))]
public partial class Map<TKey, TValue>
    : IDictionary<TKey, TValue>,
        IDictionary,
        ISerializable,
        IDeserializationCallback
    where TKey : notnull
{
    private const int INITIAL_SIZE = 10;
    private const float DEFAULT_LOAD_FACTOR = 0.9f;
    private const int NO_SLOT = -1;
    private const int HASH_FLAG = -2147483648;

    private const string DuplicateKeyMessage =
        "An element with the same key already exists in the mapContainer.";
    private const string ReadOnlyMessage = "this is a read-only collection";

    // Each bucket holds its first slot plus one, so a zeroed table is a table of empty buckets.
    private int[] table;
    private Link[] linkSlots;
    private TKey[] keySlots;
    private TValue[] valueSlots;
    private IEqualityComparer<TKey> hcp;
    private SerializationInfo? serialization_info;
    private int touchedSlots;
    private int emptySlot;
    private int count;
    private int threshold;
    private int generation;
    private int iteratorIndex;
    private bool iteratorState;

    /// <summary>An empty map with room for ten entries.</summary>
    public Map()
        : this(INITIAL_SIZE, null) { }

    /// <summary>An empty map that compares keys with the given comparer.</summary>
    public Map(IEqualityComparer<TKey>? comparer)
        : this(INITIAL_SIZE, comparer) { }

    /// <summary>An empty map that holds capacity entries before it grows.</summary>
    public Map(int capacity)
        : this(capacity, null) { }

    /// <summary>An empty map that holds capacity entries before it grows, with the given comparer.</summary>
    public Map(int capacity, IEqualityComparer<TKey>? comparer)
    {
        iteratorIndex = -1;
        iteratorState = false;
        Init(capacity, comparer);
    }

    /// <summary>A map of the source's pairs, in the order the source hands them out.</summary>
    public Map(IDictionary<TKey, TValue> mapContainer)
        : this(mapContainer, null) { }

    /// <summary>A map of the source's pairs, with the given comparer.</summary>
    public Map(IDictionary<TKey, TValue> mapContainer, IEqualityComparer<TKey>? comparer)
    {
        iteratorIndex = -1;
        iteratorState = false;
        if (mapContainer is null)
            throw new ArgumentNullException(nameof(mapContainer));
        Init(mapContainer.Count, comparer);
        foreach (var pair in mapContainer)
            Add(pair.Key, pair.Value);
    }

    /// <summary>A map that pairs each key with the value at the same index.</summary>
    public Map(IList<TKey> keyList, IList<TValue> valList)
    {
        iteratorIndex = -1;
        iteratorState = false;
        // Absent lists are refused by name rather than failing on the first read.
        if (keyList is null)
            throw new ArgumentNullException(nameof(keyList));
        if (valList is null)
            throw new ArgumentNullException(nameof(valList));
        if (keyList.Count != valList.Count)
            throw new Exception("Key of the number not equal to value of the number");
        int n = keyList.Count;
        Init(n, null);
        for (int i = 0; i < n; i++)
            Add(keyList[i], valList[i]);
    }

    /// <summary>A map read back by the serialiser; usable once <see cref="OnDeserialization"/> has run.</summary>
    protected Map(SerializationInfo info, StreamingContext context)
    {
        iteratorIndex = -1;
        iteratorState = false;
        serialization_info = info;
        // Nothing is allocated until the serialiser has read the whole graph.
        table = null!;
        linkSlots = null!;
        keySlots = null!;
        valueSlots = null!;
        hcp = null!;
    }

    /// <summary>The value of a key; the key must be present.</summary>
    public TValue this[TKey key]
    {
        get
        {
            int slot = Find(key);
            if (slot == NO_SLOT)
                throw new KeyNotFoundException();
            return valueSlots[slot];
        }
        set
        {
            int slot = Lookup(key, out int hashCode, out int bucket, out int previous);
            if (slot == NO_SLOT)
            {
                Insert(key, value, hashCode, bucket);
                return;
            }
            // A key written again moves to the front of its chain, so it is found first.
            if (previous != NO_SLOT)
            {
                linkSlots[previous].Next = linkSlots[slot].Next;
                linkSlots[slot].Next = table[bucket] - 1;
                table[bucket] = slot + 1;
            }
            valueSlots[slot] = value;
            generation++;
        }
    }

    /// <summary>A read-only view of the keys, in slot order.</summary>
    public KeyCollection Keys => new(this);

    /// <summary>A read-only view of the values, in slot order.</summary>
    public ValueCollection Values => new(this);

    ICollection<TKey> IDictionary<TKey, TValue>.Keys => Keys;

    ICollection<TValue> IDictionary<TKey, TValue>.Values => Values;

    /// <summary>Whether the key is present.</summary>
    public bool ContainsKey(TKey key) => Find(key) != NO_SLOT;

    /// <summary>Adds a pair; the key must not be present yet.</summary>
    public void Add(TKey key, TValue value)
    {
        if (Lookup(key, out int hashCode, out int bucket, out _) != NO_SLOT)
            throw new ArgumentException(DuplicateKeyMessage);
        Insert(key, value, hashCode, bucket);
    }

    /// <summary>Removes a key; false when it was not present.</summary>
    public bool Remove(TKey key)
    {
        int slot = Lookup(key, out _, out int bucket, out int previous);
        if (slot == NO_SLOT)
            return false;
        count--;
        if (previous == NO_SLOT)
            table[bucket] = linkSlots[slot].Next + 1;
        else
            linkSlots[previous].Next = linkSlots[slot].Next;
        // The freed slot heads the free list, so the next insertion takes it.
        linkSlots[slot].Next = emptySlot;
        emptySlot = slot;
        linkSlots[slot].HashCode = 0;
        keySlots[slot] = default!;
        valueSlots[slot] = default!;
        generation++;
        return true;
    }

    /// <summary>The value of a key, or false and the empty value when it is not present.</summary>
    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        int slot = Find(key);
        if (slot == NO_SLOT)
        {
            value = default;
            return false;
        }
        value = valueSlots[slot];
        return true;
    }

    /// <summary>The number of entries.</summary>
    public int Count => count;

    bool ICollection<KeyValuePair<TKey, TValue>>.IsReadOnly => false;

    void ICollection<KeyValuePair<TKey, TValue>>.Add(KeyValuePair<TKey, TValue> pair) =>
        Add(pair.Key, pair.Value);

    /// <summary>Removes every entry; the capacity stays.</summary>
    public void Clear()
    {
        count = 0;
        Array.Clear(table);
        Array.Clear(keySlots);
        Array.Clear(valueSlots);
        Array.Clear(linkSlots);
        touchedSlots = 0;
        emptySlot = NO_SLOT;
        generation++;
    }

    bool ICollection<KeyValuePair<TKey, TValue>>.Contains(KeyValuePair<TKey, TValue> pair) =>
        ContainsKeyValuePair(pair);

    void ICollection<KeyValuePair<TKey, TValue>>.CopyTo(KeyValuePair<TKey, TValue>[] array, int index)
    {
        CopyToCheck(array, index);
        CopySelected(array, index, make_pair);
    }

    bool ICollection<KeyValuePair<TKey, TValue>>.Remove(KeyValuePair<TKey, TValue> pair) =>
        ContainsKeyValuePair(pair) && Remove(pair.Key);

    /// <summary>An enumerator of the pairs in slot order, made without allocating.</summary>
    public Enumerator GetEnumerator() => new(this);

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() =>
        GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    object? IDictionary.this[object key]
    {
        get => key is TKey typed && TryGetValue(typed, out var value) ? value : null;
        set => this[ToTKey(key)] = ToTValue(value);
    }

    ICollection IDictionary.Keys => Keys;

    ICollection IDictionary.Values => Values;

    bool IDictionary.Contains(object key)
    {
        if (key is null)
            throw new ArgumentNullException(nameof(key));
        return key is TKey typed && ContainsKey(typed);
    }

    void IDictionary.Add(object key, object? value) => Add(ToTKey(key), ToTValue(value));

    bool IDictionary.IsReadOnly => false;

    bool IDictionary.IsFixedSize => false;

    IDictionaryEnumerator IDictionary.GetEnumerator() => new ShimEnumerator(this);

    void IDictionary.Remove(object key)
    {
        if (key is null)
            throw new ArgumentNullException(nameof(key));
        if (key is TKey typed)
            Remove(typed);
    }

    void ICollection.CopyTo(Array array, int index)
    {
        if (array is KeyValuePair<TKey, TValue>[] pairs)
        {
            ((ICollection<KeyValuePair<TKey, TValue>>)this).CopyTo(pairs, index);
            return;
        }
        CopyToCheck(array, index);
        if (array is DictionaryEntry[] entries)
            CopySelected(entries, index, static (key, value) => new DictionaryEntry(key, value));
        else
            Do_ICollectionCopyTo(array, index, make_pair);
    }

    int ICollection.Count => count;

    object ICollection.SyncRoot => this;

    bool ICollection.IsSynchronized => false;

    /// <summary>Writes the map for the serialiser: its change count, comparer, bucket count and pairs.</summary>
    public virtual void GetObjectData(SerializationInfo info, StreamingContext context)
    {
        if (info is null)
            throw new ArgumentNullException(nameof(info));
        info.AddValue("Version", generation);
        info.AddValue("Comparer", hcp);
        var pairs = new KeyValuePair<TKey, TValue>[count];
        CopySelected(pairs, 0, make_pair);
        info.AddValue("HashSize", table.Length);
        info.AddValue("KeyValuePairs", pairs);
    }

    /// <summary>Rebuilds a map read back by the serialiser, its pairs in their stored order.</summary>
    public virtual void OnDeserialization(object? sender)
    {
        if (serialization_info is null)
            return;
        int hashSize = 0;
        KeyValuePair<TKey, TValue>[]? pairs = null;
        foreach (SerializationEntry entry in serialization_info)
        {
            switch (entry.Name)
            {
                case "Version":
                    generation = entry.Value is int version ? version : throw new InvalidCastException();
                    break;
                case "Comparer":
                    hcp = (IEqualityComparer<TKey>?)entry.Value!;
                    break;
                case "HashSize":
                    hashSize = entry.Value is int size ? size : throw new InvalidCastException();
                    break;
                case "KeyValuePairs":
                    pairs = (KeyValuePair<TKey, TValue>[]?)entry.Value;
                    break;
            }
        }
        hcp ??= EqualityComparer<TKey>.Default;
        InitArrays(hashSize <= INITIAL_SIZE ? INITIAL_SIZE : hashSize);
        count = 0;
        if (pairs is not null)
        {
            foreach (var pair in pairs)
                Add(pair.Key, pair.Value);
        }
        serialization_info = null;
        generation++;
    }

    /// <summary>The comparer that hashes and compares the keys.</summary>
    public IEqualityComparer<TKey> Comparer => hcp;

    /// <summary>Whether some entry holds the value, under the value type's own equality.</summary>
    public bool ContainsValue(TValue value)
    {
        var equality = EqualityComparer<TValue>.Default;
        for (int slot = 0; slot < touchedSlots; slot++)
        {
            if (linkSlots[slot].HashCode < 0 && equality.Equals(valueSlots[slot], value))
                return true;
        }
        return false;
    }

    /// <summary>Opens a cursor walk before the first slot.</summary>
    public void Begin()
    {
        iteratorState = true;
        iteratorIndex = -1;
    }

    /// <summary>Moves the cursor to the next live slot; false, and the cursor closed, at the end.</summary>
    public bool Next()
    {
        // touchedSlots is read afresh at every step: entries may come and go during the walk.
        while (iteratorIndex < touchedSlots)
        {
            iteratorIndex++;
            if (iteratorIndex < touchedSlots && linkSlots[iteratorIndex].HashCode < 0)
                return true;
        }
        iteratorState = false;
        iteratorIndex = -1;
        return false;
    }

    /// <summary>The key under the cursor.</summary>
    public TKey Key
    {
        get
        {
            if (!iteratorState)
                throw new Exception("Key must access in iterator");
            return keySlots[CursorSlot()];
        }
    }

    /// <summary>The value under the cursor.</summary>
    public TValue Value
    {
        get
        {
            if (!iteratorState)
                throw new Exception("Value must access in iterator");
            return valueSlots[CursorSlot()];
        }
    }

    /// <summary>The value held in a slot, live or not.</summary>
    public TValue GetValueByIndex(int index) => valueSlots[index];

    /// <summary>Empties the map and remakes it with exactly size buckets.</summary>
    public void Reset(int size)
    {
        Clear();
        InitArrays(size == 0 ? 1 : size);
    }

    [MemberNotNull(nameof(table), nameof(linkSlots), nameof(keySlots), nameof(valueSlots), nameof(hcp))]
    private void Init(int capacity, IEqualityComparer<TKey>? hcp)
    {
        if (capacity < 0)
            throw new ArgumentOutOfRangeException(nameof(capacity));
        this.hcp = hcp ?? EqualityComparer<TKey>.Default;
        float size = capacity / DEFAULT_LOAD_FACTOR;
        // The bucket count, one above the truncated size, must itself fit a 32-bit count.
        if (size >= int.MaxValue)
            throw new OutOfMemoryException();
        InitArrays((int)size + 1);
        generation = 0;
    }

    [MemberNotNull(nameof(table), nameof(linkSlots), nameof(keySlots), nameof(valueSlots))]
    private void InitArrays(int size)
    {
        if (size < 0)
            throw new OutOfMemoryException();
        table = new int[size];
        linkSlots = new Link[size];
        keySlots = new TKey[size];
        valueSlots = new TValue[size];
        emptySlot = NO_SLOT;
        touchedSlots = 0;
        threshold = (int)(float)(size * DEFAULT_LOAD_FACTOR);
        if (threshold == 0 && size > 0)
            threshold = 1;
    }

    private int Find(TKey key) => Lookup(key, out _, out _, out _);

    // The key's slot, or NO_SLOT, with the key's stored hash, its bucket and the slot before it
    // in the chain, which the callers that relink need.
    private int Lookup(TKey key, out int hashCode, out int bucket, out int previous)
    {
        if (key is null)
            throw new ArgumentNullException(nameof(key));
        hashCode = hcp.GetHashCode(key) | HASH_FLAG;
        bucket = (hashCode & int.MaxValue) % table.Length;
        previous = NO_SLOT;
        for (int slot = table[bucket] - 1; slot != NO_SLOT; slot = linkSlots[slot].Next)
        {
            // The stored hash is compared first, so the comparer runs only on likely matches.
            if (linkSlots[slot].HashCode == hashCode && hcp.Equals(keySlots[slot], key))
                return slot;
            previous = slot;
        }
        return NO_SLOT;
    }

    // Steps 2 to 5 of an insertion, once the key is known to be absent.
    private void Insert(TKey key, TValue value, int hashCode, int bucket)
    {
        if (++count > threshold)
        {
            try
            {
                Resize();
            }
            catch (OutOfMemoryException)
            {
                // A failed growth leaves the entries as they were, the count with them.
                count--;
                throw;
            }
            bucket = (hashCode & int.MaxValue) % table.Length;
        }
        int slot = emptySlot;
        if (slot == NO_SLOT)
            slot = touchedSlots++;
        else
            emptySlot = linkSlots[slot].Next;
        linkSlots[slot].HashCode = hashCode;
        linkSlots[slot].Next = table[bucket] - 1;
        table[bucket] = slot + 1;
        keySlots[slot] = key;
        valueSlots[slot] = value;
        generation++;
    }

    private void Resize()
    {
        long wanted = 2L * table.Length + 1;
        if (wanted > int.MaxValue)
            throw new OutOfMemoryException();
        int size = HashPrimeNumbers.ToPrime((int)wanted);
        var newTable = new int[size];
        var newLinkSlots = new Link[size];
        for (int bucket = 0; bucket < table.Length; bucket++)
        {
            for (int slot = table[bucket] - 1; slot != NO_SLOT; slot = linkSlots[slot].Next)
            {
                int hashCode = hcp.GetHashCode(keySlots[slot]) | HASH_FLAG;
                int newBucket = (hashCode & int.MaxValue) % size;
                newLinkSlots[slot].HashCode = hashCode;
                newLinkSlots[slot].Next = newTable[newBucket] - 1;
                newTable[newBucket] = slot + 1;
            }
        }
        var newKeySlots = new TKey[size];
        var newValueSlots = new TValue[size];
        Array.Copy(keySlots, newKeySlots, touchedSlots);
        Array.Copy(valueSlots, newValueSlots, touchedSlots);
        table = newTable;
        linkSlots = newLinkSlots;
        keySlots = newKeySlots;
        valueSlots = newValueSlots;
        threshold = (int)(float)(size * DEFAULT_LOAD_FACTOR);
    }

    private int CursorSlot()
    {
        if (iteratorIndex < 0 || iteratorIndex >= touchedSlots)
            throw new IndexOutOfRangeException("iterator invalid");
        return iteratorIndex;
    }

    private bool ContainsKeyValuePair(KeyValuePair<TKey, TValue> pair) =>
        TryGetValue(pair.Key, out var value) && EqualityComparer<TValue>.Default.Equals(pair.Value, value);

    private static TKey ToTKey(object key)
    {
        if (key is null)
            throw new ArgumentNullException(nameof(key));
        if (key is not TKey typed)
            throw new ArgumentException("not of type: " + typeof(TKey).FullName, nameof(key));
        return typed;
    }

    private static TValue ToTValue(object? value)
    {
        if (value is null && !typeof(TValue).IsValueType)
            return default!;
        if (value is not TValue typed)
            throw new ArgumentException("not of type: " + typeof(TValue).FullName, nameof(value));
        return typed;
    }

    private void CopyToCheck(Array? array, int index)
    {
        if (array is null)
            throw new ArgumentNullException(nameof(array));
        if (index < 0)
            throw new ArgumentOutOfRangeException(nameof(index));
        if (index > array.Length)
            throw new ArgumentException("index larger than largest valid index of array");
        if (array.Length - index < count)
            throw new ArgumentException("Destination array cannot hold the requested elements!");
    }

    private void CopyKeys(TKey[] array, int index) => CopySelected(array, index, pick_key);

    private void CopyValues(TValue[] array, int index) => CopySelected(array, index, pick_value);

    // Every copy is one pass over the touched slots, live ones only.
    private void CopySelected<TResult>(TResult[] array, int index, Func<TKey, TValue, TResult> selector)
    {
        for (int slot = 0; slot < touchedSlots; slot++)
        {
            if (linkSlots[slot].HashCode < 0)
                array[index++] = selector(keySlots[slot], valueSlots[slot]);
        }
    }

    // The copy into an array whose element type the compiler cannot check.
    private void Do_ICollectionCopyTo<TResult>(Array array, int index, Func<TKey, TValue, TResult> selector)
    {
        try
        {
            Type source = typeof(TResult);
            Type target = array.GetType().GetElementType()!;
            if ((source.IsPrimitive || target.IsPrimitive) && !target.IsAssignableFrom(source))
                throw new ArrayTypeMismatchException();
            // Only an array of references can take boxed results; the cast refuses the rest.
            var destination = (object?[])array;
            for (int slot = 0; slot < touchedSlots; slot++)
            {
                if (linkSlots[slot].HashCode < 0)
                    destination[index++] = selector(keySlots[slot], valueSlots[slot]);
            }
        }
        catch (Exception cause)
        {
            throw new ArgumentException(
                "Cannot copy source collection elements to destination array",
                nameof(array),
                cause
            );
        }
    }

    private static KeyValuePair<TKey, TValue> make_pair(TKey key, TValue value) => new(key, value);

    private static TKey pick_key(TKey key, TValue value) => key;

    private static TValue pick_value(TKey key, TValue value) => value;
}
