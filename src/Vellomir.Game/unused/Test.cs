/// <summary>A component that does nothing: the game's scenes name it, and nothing makes it.</summary>
public class Test : Component
{
    public Test() { }
}
