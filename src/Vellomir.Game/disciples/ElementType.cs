/// <summary>A cultivator's element; the first five are common, the next three rare.</summary>
public enum ElementType
{
    Wood = 0,
    Fire = 1,
    Water = 2,
    Earth = 3,
    Metal = 4,
    Thunder = 5,
    Ice = 6,
    Wind = 7,
    Null = 100,
}
