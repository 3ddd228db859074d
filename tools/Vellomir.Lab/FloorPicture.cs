using SkiaSharp;

namespace Vellomir.Lab;

/// <summary>
/// A picture as a frame lays it: the art it is drawn from over the device pixels it covers, in its tint;
/// or, without art, a plain rectangle filled in that colour when <paramref name="Filled"/>, with its corner
/// radius and an outline of some colour and width, in pixels.
/// </summary>
readonly record struct FloorPicture(
    string? Art,
    SKRectI Pixels,
    SKColor Tint,
    bool Filled = false,
    float Radius = 0,
    SKColor Outline = default,
    float OutlineWidth = 0
);
