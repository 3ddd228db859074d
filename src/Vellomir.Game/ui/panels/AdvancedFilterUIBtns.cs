/// <summary>A toggle for a group of filter buttons, with the marker of the active filter.</summary>
public class AdvancedFilterUIBtns : Component
{
    /// <summary>The marker of the active filter.</summary>
    public SceneObject currFilterObj = null!;

    /// <summary>The active filter's name; nothing writes it.</summary>
    public Label? currFilterName;

    /// <summary>The filter button group.</summary>
    public SceneObject btns = null!;

    /// <summary>The active filter; 0 for none.</summary>
    public int id;

    public void Btn_Open() => btns.Active = !btns.Active;

    /// <summary>A press on the marker clears the active filter.</summary>
    public void Btn_ClickCurrFilterObj()
    {
        if (id <= 0)
            return;
        currFilterObj.Active = false;
        id = 0;
    }
}
