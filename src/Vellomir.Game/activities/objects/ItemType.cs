/// <summary>The kinds of goods a wandering merchant carries.</summary>
public enum ItemType
{
    Gongfa = 0,
    Weapon = 1,
    Elixir = 2,
}
