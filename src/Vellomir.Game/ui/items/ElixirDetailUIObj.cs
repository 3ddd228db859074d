/// <summary>The pill detail popup, hosted by the toast panel.</summary>
public class ElixirDetailUIObj : Component
{
    /// <summary>Shows a pill stack at a point; with every button hidden when asked.</summary>
    public void Show(ElixirEntity elixir, Vector3 point, Action? refreshAction, bool ignorAllBtn) { }
}
