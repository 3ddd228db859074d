/// <summary>The wandering merchant's panel: one row for each offer, each with its buy button.</summary>
public class StorePanel : Entity
{
    /// <summary>The panel, once the screen has one.</summary>
    public static StorePanel? instance;

    /// <summary>The merchant shown.</summary>
    public StoreEvent? eve;

    /// <summary>Shows a merchant's offers.</summary>
    public void OpenPanel(StoreEvent eve) => this.eve = eve;
}
