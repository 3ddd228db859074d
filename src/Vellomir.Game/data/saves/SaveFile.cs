using System.Buffers.Binary;
using System.Security.Cryptography;
using ConfigTables;

namespace Utility;

/// <summary>
/// The form of a slot file: a short envelope (a mark, a format version, the length of the game and its
/// checksum) around the whole game as a binary object graph. The envelope lets a load refuse, before
/// anything is rebuilt, a file that is cut short, changed, another program's or from a later version.
/// </summary>
/// <remarks>
/// Version 1 held the graph as binary markup, slow to write for a grown sect; version 2, written now,
/// holds it field by field. Both read.
/// </remarks>
public static class SaveFile
{
    /// <summary>The first bytes of every save of this game.</summary>
    public static ReadOnlySpan<byte> Mark => "VLMRSAVE"u8;

    /// <summary>The version of the form written now; a file of a higher one is refused.</summary>
    public const int FormatVersion = 2;

    /// <summary>The version whose graph is binary markup.</summary>
    const int MarkupVersion = 1;

    const int VersionBytes = sizeof(int);
    const int LengthBytes = sizeof(long);
    const int ChecksumBytes = SHA256.HashSizeInBytes;

    /// <summary>
    /// The most a save may weigh to be read: far above what the grandest sect writes, and far below what
    /// would hold the game's memory hostage.
    /// </summary>
    public const long LargestFile = 64L << 20;

    /// <summary>The size of the envelope before the game itself.</summary>
    public static int HeaderBytes => Mark.Length + VersionBytes + LengthBytes + ChecksumBytes;

    /// <summary>
    /// The classes a save may hold, and so the only ones a file can make the reader build: those of the
    /// sect, its grid, its items and its disciples. Grid objects travel as text and are not among them.
    /// </summary>
    public static readonly Type[] KnownTypes =
    [
        typeof(PlayerData),
        typeof(PowerGroupEntity),
        typeof(NodeGroupBasic),
        typeof(NodeEachGroupConfig),
        typeof(NodeBasic),
        typeof(MainWarehouse),
        typeof(WarehouseSetInfo),
        typeof(ItemBasic),
        typeof(EquipEntity),
        typeof(GongfaEntity),
        typeof(WeaponEntity),
        typeof(AnimalEntity),
        typeof(ElixirEntity),
        typeof(ItemEffect),
        typeof(ItemCondition),
        typeof(SerializableHelper),
        typeof(SerializableVector3Int),
        typeof(HeroEntity),
        typeof(FaceInfo),
        typeof(RelationshipCtrl),
        typeof(AppearanceCtrl),
        typeof(HeroStoryCtrl),
        typeof(StoryInfo),
        typeof(FlyingReward),
    ];

    static CompactGraph? graph;
    static GraphSerializer? markup;
    static MemoryStream? spare;

    static CompactGraph Graph => graph ??= new CompactGraph(typeof(PlayerData), KnownTypes);

    static GraphSerializer Markup => markup ??= new GraphSerializer(typeof(PlayerData), KnownTypes);

    /// <summary>The whole file of a game.</summary>
    public static byte[] Encode(PlayerData data)
    {
        // The buffer of the last file is written over, so that a grown game is not grown anew each year.
        var buffer = System.Threading.Interlocked.Exchange(ref spare, null) ?? new MemoryStream();
        try
        {
            buffer.SetLength(HeaderBytes);
            buffer.Position = HeaderBytes;
            Graph.Write(buffer, data);
            var file = buffer.GetBuffer().AsSpan(0, (int)buffer.Length);
            var game = file[HeaderBytes..];
            var at = file;
            Mark.CopyTo(at);
            at = at[Mark.Length..];
            BinaryPrimitives.WriteInt32LittleEndian(at, FormatVersion);
            at = at[VersionBytes..];
            BinaryPrimitives.WriteInt64LittleEndian(at, game.Length);
            at = at[LengthBytes..];
            SHA256.HashData(game, at[..ChecksumBytes]);
            return file.ToArray();
        }
        finally
        {
            spare = buffer;
        }
    }

    /// <summary>The game of a whole file, not yet relinked.</summary>
    /// <exception cref="SaveFileException">The file is not a whole, unchanged save that this version reads.</exception>
    public static PlayerData Decode(ReadOnlySpan<byte> file)
    {
        if (file.Length < Mark.Length || !file[..Mark.Length].SequenceEqual(Mark))
            throw Refused(
                file.Length < Mark.Length && Mark.StartsWith(file) ? SaveFault.Truncated : SaveFault.Foreign
            );
        if (file.Length < HeaderBytes)
            throw Refused(SaveFault.Truncated);
        var at = file[Mark.Length..];
        var version = BinaryPrimitives.ReadInt32LittleEndian(at);
        if (version > FormatVersion)
            throw Refused(SaveFault.Newer);
        if (version < 1)
            throw Refused(SaveFault.Foreign);
        at = at[VersionBytes..];
        var length = BinaryPrimitives.ReadInt64LittleEndian(at);
        at = at[LengthBytes..];
        var checksum = at[..ChecksumBytes];
        var game = at[ChecksumBytes..];
        if (length < 0 || game.Length != length)
            throw Refused(SaveFault.Truncated);
        if (!SHA256.HashData(game).AsSpan().SequenceEqual(checksum))
            throw Refused(SaveFault.Altered);
        try
        {
            var bytes = game.ToArray();
            return (PlayerData)(version == MarkupVersion ? Markup.FromBytes(bytes) : Graph.FromBytes(bytes));
        }
        catch (DamagedDataException error)
        {
            throw Refused(SaveFault.Unreadable, error);
        }
    }

    /// <summary>The words the player reads for each refusal.</summary>
    static SaveFileException Refused(SaveFault fault, Exception? cause = null) =>
        new(
            fault,
            fault switch
            {
                SaveFault.Foreign => "这不是本游戏的存档",
                SaveFault.Newer => "这个存档来自更新的版本，请先更新游戏",
                SaveFault.Truncated => "存档不完整，可能没有写完",
                SaveFault.Altered => "存档已被改动或损坏",
                _ => "存档无法读取",
            },
            cause
        );
}
