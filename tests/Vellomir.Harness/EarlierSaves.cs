using System.Buffers.Binary;
using System.Security.Cryptography;
using Utility;

namespace Vellomir.Harness;

/// <summary>Slot files as other builds write them: the envelope made by hand around any game inside.</summary>
public static class EarlierSaves
{
    /// <summary>Where the envelope holds the length of the game.</summary>
    public const int LengthAt = 12;

    /// <summary>The version whose game is binary markup, the form of the earlier builds.</summary>
    public const int MarkupVersion = 1;

    /// <summary>A game in the form the earlier builds wrote: binary markup in an envelope of version 1.</summary>
    public static byte[] Markup(PlayerData root) =>
        Envelope(MarkupVersion, new GraphSerializer(typeof(PlayerData), SaveFile.KnownTypes).ToBytes(root));

    /// <summary>An envelope of the version whose length and checksum vouch for the game inside, whatever it is.</summary>
    public static byte[] Envelope(int version, ReadOnlySpan<byte> game)
    {
        var file = new byte[SaveFile.HeaderBytes + game.Length];
        SaveFile.Mark.CopyTo(file);
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(SaveFile.Mark.Length), version);
        BinaryPrimitives.WriteInt64LittleEndian(file.AsSpan(LengthAt), game.Length);
        SHA256.HashData(game, file.AsSpan(LengthAt + sizeof(long), SHA256.HashSizeInBytes));
        game.CopyTo(file.AsSpan(SaveFile.HeaderBytes));
        return file;
    }
}
