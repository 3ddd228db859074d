namespace Utility;

/// <summary>Marks a field with the two limits an editor may offer for it; nothing reads it while the game runs.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MinMaxRangeAttribute(float minLimit, float maxLimit) : Attribute
{
    public float minLimit = minLimit;
    public float maxLimit = maxLimit;
}
