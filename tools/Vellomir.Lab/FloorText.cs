using SkiaSharp;

namespace Vellomir.Lab;

/// <summary>
/// A run of text as a frame writes it: from its left end on the baseline, in device pixels, in one colour
/// or running down to a second one, over a ring of a colour and width when it has one.
/// </summary>
readonly record struct FloorText(
    string Text,
    SKPoint Baseline,
    float PixelSize,
    bool Bold,
    SKColor Colour,
    SKColor? Bottom = null,
    SKColor? Ring = null,
    float RingWidth = 0
);
