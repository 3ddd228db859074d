/// <summary>
/// The marks an item slot shows while it holds nothing: a faint picture of what goes there while it is free,
/// a lock beside its caption while it is locked. Both are optional parts of the slot's template.
/// </summary>
public sealed class SlotMarks
{
    public SceneObject? free;
    public SceneObject? locked;

    /// <summary>Shows the mark of the slot's state, or none for a slot that holds an item.</summary>
    public void Show(bool isLocked, bool isFree)
    {
        free?.Active = isFree && !isLocked;
        locked?.Active = isLocked;
    }
}
