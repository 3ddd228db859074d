namespace Utility;

/// <summary>One slot's place in a map: its stored hash and the next slot of its chain.</summary>
public struct Link
{
    /// <summary>The key's hash with the sign bit set while the slot is live; 0 once freed.</summary>
    public int HashCode;

    /// <summary>The next slot of the same bucket chain or of the free list, or -1 at the end.</summary>
    public int Next;
}
