using System.Diagnostics;

namespace Utility;

/// <summary>What a debugger shows of a map: its pairs, in slot order.</summary>
public sealed class CollectionDebuggerView<T, U>
{
    private readonly ICollection<KeyValuePair<T, U>> c;

    /// <summary>A view of the given collection.</summary>
    public CollectionDebuggerView(ICollection<KeyValuePair<T, U>> col)
    {
        c = col;
    }

    /// <summary>A fresh array of the collection's pairs.</summary>
    [DebuggerBrowsable(DebuggerBrowsableState.RootHidden)]
    public KeyValuePair<T, U>[] Items
    {
        get
        {
            var items = new KeyValuePair<T, U>[c.Count];
            c.CopyTo(items, 0);
            return items;
        }
    }
}
