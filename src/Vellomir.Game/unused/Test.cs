/// <summary>A component that does nothing, kept because scene objects of older builds carry it.</summary>
public class Test : Component
{
    public Test() { }
}
