namespace Vellomir.Engine;

/// <summary>A component that knows how large its object would like to be, for the layout groups.</summary>
public interface ISizeHint
{
    /// <summary>
    /// The size wanted when given <paramref name="width"/>, or any width when that is infinite; text that
    /// wraps grows taller as it gets narrower.
    /// </summary>
    Vector2 PreferredSize(float width);
}
