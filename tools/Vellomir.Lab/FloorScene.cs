using SkiaSharp;

namespace Vellomir.Lab;

/// <summary>
/// What one frame of the game draws, told in the drawing library's terms alone: the pictures at their
/// drawn sizes, the runs of text, and the face they are written in, on a window of so many pixels; and how
/// many graphics of other kinds it draws besides, which the floor leaves out.
/// </summary>
sealed record FloorScene(
    SKSizeI Window,
    IReadOnlyList<FloorPicture> Pictures,
    IReadOnlyList<FloorText> Texts,
    string? Family,
    int Others
);
