/// <summary>One square of the battle board, by its column and row.</summary>
public class CombatNode : Component
{
    public int x;
    public int y;

    /// <summary>Nothing calls it; the board sets the fields itself.</summary>
    public void InitNode(int x, int y) => (this.x, this.y) = (x, y);
}
