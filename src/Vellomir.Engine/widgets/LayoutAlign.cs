namespace Vellomir.Engine;

/// <summary>Where a row or column puts its children along one axis: start is left or top.</summary>
public enum LayoutAlign
{
    Start,
    Centre,
    End,

    /// <summary>Across the group, children take its whole breadth; along it, they share the room left over.</summary>
    Stretch,
}
