/*
 * Holds three floats in public fields and converts implicitly to and from Vector3, copying the
 * numbers each way.
 */
using System.Globalization;

namespace Utility;

/// <summary>Three numbers kept in the save.</summary>
[Serializable]
public class SerializableVector3
{
    public float x;
    public float y;
    public float z;

    public SerializableVector3() { }

    public SerializableVector3(float rX, float rY, float rZ)
    {
        x = rX;
        y = rY;
        z = rZ;
    }

    /// <summary>
    /// The value must not be null, since its fields are read here.
    /// </summary>
    public static implicit operator Vector3(SerializableVector3 value) => new(value.x, value.y, value.z);

    public static implicit operator SerializableVector3(Vector3 value) => new(value.X, value.Y, value.Z);

    /// <summary>
    /// Gives "[1.5, 0, -2]" under any system culture.
    /// </summary>
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"[{x}, {y}, {z}]");
}
