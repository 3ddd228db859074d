namespace Vellomir.Scene;

/// <summary>
/// Keeps the newest line of a scrolling box of lines in view: scrolled to the end whenever its text or its
/// height changes, and the words kept clear of the scroll bar only while there is one.
/// </summary>
sealed class KeepsNewestInView : Component
{
    Label? text;
    ScrollView? scroll;
    Column? lines;
    float barRoom;
    string shown = "";
    float height;

    public void Set(Label text, ScrollView scroll, Column lines, float barRoom) =>
        (this.text, this.scroll, this.lines, this.barRoom) = (text, scroll, lines, barRoom);

    protected override void OnLateFrame()
    {
        if (text is null || scroll is null || lines is null)
            return;
        Layout.Settle();
        var box = scroll.transform.Size;
        if (ReferenceEquals(text.Text, shown) && box.Y == height)
            return;
        (shown, height) = (text.Text, box.Y);
        // Measured at the full width, which only words narrowed for the bar could outgrow, so it never flickers.
        var overflows = text.PreferredSize(box.X).Y > box.Y;
        lines.Padding = overflows ? new(0, 0, barRoom, 0) : Insets.None;
        Layout.Settle();
        scroll.ScrollTo(Vector2.UnitY);
    }
}
