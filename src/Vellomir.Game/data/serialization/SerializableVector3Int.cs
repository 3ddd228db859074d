namespace Utility;

/// <summary>Three whole numbers kept in the save; for a disciple, his cell key (group, row, column).</summary>
[Serializable]
public class SerializableVector3Int
{
    public int x;
    public int y;
    public int z;

    public SerializableVector3Int() { }

    public SerializableVector3Int(int rX, int rY, int rZ)
    {
        x = rX;
        y = rY;
        z = rZ;
    }

    public static implicit operator Int3(SerializableVector3Int value) => new(value.x, value.y, value.z);

    public static implicit operator SerializableVector3Int(Int3 value) => new(value.x, value.y, value.z);

    public override string ToString() => $"[{x}, {y}, {z}]";
}
