using System.Globalization;

/// <summary>
/// The keep limits of a warehouse's yearly sale, one field per rarity 1 to 5. The edits are made on a copy,
/// which is clamped so that the five limits never add up to more than the warehouse holds, and reach the
/// warehouse only when saved.
/// </summary>
public class ItemSetPanel : Entity
{
    /// <summary>The most that the five limits may add up to.</summary>
    public const int TotalLimit = 500;

    /// <summary>The limits being edited.</summary>
    public WarehouseSetInfo? info;

    /// <summary>The fields, one per rarity 1 to 5 in order.</summary>
    public List<InputField> list = [];

    /// <summary>The working copy of the limits.</summary>
    public int[] arr = [];

    Action<string>?[] handlers = [];

    public void OpenPanel(WarehouseSetInfo info)
    {
        cachedSceneObject.Active = true;
        this.info = info;
        arr = (int[])info.limitCount.Clone();
        if (handlers.Length != list.Count)
            Array.Resize(ref handlers, list.Count);
        for (var i = 0; i < list.Count; i++)
        {
            var field = list[i];
            if (handlers[i] is { } old)
                field.Changed -= old;
            field.Text = arr[i].ToString(CultureInfo.InvariantCulture);
            var index = i;
            handlers[i] = text => Limit(index, text);
            field.Changed += handlers[i];
        }
    }

    /// <summary>Hands the edited limits to the warehouse and closes.</summary>
    public void Save()
    {
        if (info is not null)
            info.limitCount = arr;
        cachedSceneObject.Active = false;
    }

    /// <summary>Closes and forgets the edits.</summary>
    public void ClosePanel() => cachedSceneObject.Active = false;

    /// <summary>
    /// A whole number typed into a field is held between none and what the other four leave of the total;
    /// anything else is left as typed and changes nothing.
    /// </summary>
    void Limit(int index, string text)
    {
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var typed))
            return;
        var room = TotalLimit;
        for (var i = 0; i < arr.Length; i++)
            if (i != index)
                room -= arr[i];
        var kept = Math.Clamp(typed, 0, Math.Max(0, room));
        arr[index] = kept;
        list[index].Text = kept.ToString(CultureInfo.InvariantCulture);
    }
}
