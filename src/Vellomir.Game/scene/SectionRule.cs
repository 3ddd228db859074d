namespace Vellomir.Scene;

/// <summary>A hairline across the middle of its box, after a section's title.</summary>
public sealed class SectionRule : Graphic
{
    const float Width = 1;

    public SectionRule() => RaycastTarget = false;

    protected override void Paint(Painter painter)
    {
        var area = Area;
        painter.Line(new(area.Min.X, 0), new(area.Max.X, 0), Color, Width);
    }
}
