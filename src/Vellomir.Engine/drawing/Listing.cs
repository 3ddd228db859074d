namespace Vellomir.Engine;

/// <summary>
/// What the renderer kept of an object's part of its list of graphics: while nothing below the object
/// changed and the object hands its children what it handed them then, that part is copied rather than
/// worked out again.
/// </summary>
struct Listing
{
    /// <summary>Something that decides where or whether a graphic below the object is drawn has changed since.</summary>
    public bool Stale;

    /// <summary>The part's last working out, numbered among all of them.</summary>
    public long Version;

    /// <summary>Which working out of the parent's part this one last stood in, and how far into it.</summary>
    public long ParentVersion;

    public int Offset;

    public int Count;

    /// <summary>Whether a graphic in the part is drawn above another.</summary>
    public bool HasAbove;

    /// <summary>For an outermost canvas or one of its own order: which listing it stood in, and from where.</summary>
    public long Pass;

    public int Start;

    /// <summary>What the object handed its children.</summary>
    public Handed Handed;
}

/// <summary>
/// What an object hands its children as the renderer goes down the tree: its world matrix, the view of its
/// canvas, the clip, alpha and deafness of the groups above, and whether any scale above is in passing.
/// </summary>
record struct Handed(Matrix3x2 World, Matrix3x2 View, Rect? Clip, float Alpha, bool Hears, bool Settled);
