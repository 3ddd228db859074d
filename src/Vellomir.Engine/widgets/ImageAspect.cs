namespace Vellomir.Engine;

/// <summary>How a picture meets a box of another shape.</summary>
public enum ImageAspect
{
    /// <summary>Fills the box, changing its shape.</summary>
    Stretch,

    /// <summary>As large as fits inside the box, centred.</summary>
    Fit,

    /// <summary>Covers the whole box, centred, what lies outside cut off: a backdrop.</summary>
    Cover,
}
