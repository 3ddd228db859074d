/*
 * Converts colours between packed integers, hex text and float channels, and blends or tints them.
 * Nothing clamps channels on construction; only ToByte, on the way to hex, forces them into range.
 */
using System.Globalization;

namespace Vellomir.Engine;

/// <summary>A colour whose channels run from 0 to 1; alpha is not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Transparent = new(0, 0, 0, 0);

    /// <summary>
    /// Bits above the low 24 are masked off, and alpha stays 1.
    /// </summary>
    public static Color Rgb(uint rgb) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a leading '#'.</summary>
    public static bool TryParse(ReadOnlySpan<char> hex, out Color color)
    {
        hex = hex.TrimStart('#');
        // Assigned before the checks, so a failed parse leaves opaque white.
        color = White;
        if (
            hex.Length is not (6 or 8)
            || !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, null, out var bits)
        )
            return false;
        // With eight digits alpha is the lowest byte: FF000080 shifts to FF0000 for Rgb, and 0x80
        // / 255 gives about 0.5.
        color = hex.Length == 6 ? Rgb(bits) : Rgb(bits >> 8).WithAlpha((bits & 0xFF) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(
            Maths.Lerp(from.R, to.R, t),
            Maths.Lerp(from.G, to.G, t),
            Maths.Lerp(from.B, to.B, t),
            Maths.Lerp(from.A, to.A, t)
        );

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>RRGGBB, as text markup wants it.</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>
    /// Adding 0.5 makes the truncating cast round to nearest: 0.5 gives 128, and 1 gives 255.5, cut
    /// to 255.
    /// </summary>
    internal static byte ToByte(float channel) => (byte)(Maths.Saturate(channel) * 255 + 0.5f);
}
