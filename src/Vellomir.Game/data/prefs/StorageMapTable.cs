using System.Globalization;

/// <summary>The storage keys of one save slot, and the tags that say what kind of value a key holds.</summary>
public static class StorageMapTable
{
    public const string StringValues = "001";
    public const string IntValues = "002";
    public const string FloatValues = "003";
    public const string BoolValues = "004";
    public const string LongValues = "005";
    public const string UlongValues = "006";

    const int SlotStep = 1000;
    const int NextIdOffset = 100;

    /// <summary>The slot the keys are made for.</summary>
    public static int CurrSaveIndex;

    static StorageMapTable() => App.OnReset(() => CurrSaveIndex = 0);

    public static int NEXTID => CurrSaveIndex * SlotStep + NextIdOffset;

    public static string GameTime => Key("200");
    public static string GameSmallTime => Key("201");
    public static string TilemapCtrl => Key("300");
    public static string Heros => Key("301");
    public static string Gongfa => Key("302");
    public static string Group => Key("303");
    public static string NodeM => Key("304");

    static string Key(string suffix) =>
        (CurrSaveIndex * SlotStep).ToString(CultureInfo.InvariantCulture) + suffix;
}
