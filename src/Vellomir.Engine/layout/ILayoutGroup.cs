namespace Vellomir.Engine;

/// <summary>A component that places the children of its object.</summary>
public interface ILayoutGroup
{
    /// <summary>Places and sizes the active children; may change its own object's size to fit them.</summary>
    void Arrange(Transform owner);
}
