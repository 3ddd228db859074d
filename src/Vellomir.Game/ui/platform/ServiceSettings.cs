using System.Text.Json;

/// <summary>The ids the outside services issued to the game, read from the settings file shipped with the build.</summary>
public sealed class ServiceSettings : Singleton<ServiceSettings>
{
    /// <summary>The bundle the settings file is packed into, beside the other bundles of the build.</summary>
    public const string BundleName = "settings.bundle";

    public const string FileName = "services.json";

    static readonly JsonSerializerOptions Reading = new() { ReadCommentHandling = JsonCommentHandling.Skip };

    /// <summary>The game's client id at the account login and the play-time kit: 18 lowercase letters and digits.</summary>
    public string loginClientId { get; init; } = "";

    /// <summary>The ad unit that every rewarded video is requested for: 9 decimal digits.</summary>
    public string rewardVideoAdUnitId { get; init; } = "";

    /// <summary>The crash reporter's app id: 10 hexadecimal digits.</summary>
    public string crashReporterAppId { get; init; } = "";

    /// <summary>The key that masks values kept in the preferences: 32 hexadecimal digits, never changed once used.</summary>
    public string valueEncoderKey { get; init; } = "";

    /// <summary>The settings of this run, read once from the shipped file; empty ids when it cannot be read.</summary>
    public ServiceSettings()
    {
        if (Read(ShippedFile) is { } read)
            (loginClientId, rewardVideoAdUnitId, crashReporterAppId, valueEncoderKey) = (
                read.loginClientId,
                read.rewardVideoAdUnitId,
                read.crashReporterAppId,
                read.valueEncoderKey
            );
    }

    ServiceSettings(bool _) { }

    /// <summary>Where the build ships the settings: the bundle in the package's platform folder.</summary>
    public static string ShippedFile =>
        UtilTools.CombineString([
            Folders.AppData,
            Folders.PackageMark,
            "/",
            AssetFilter.GetPlatformFolderForAssetBundles(App.Platform),
            "/",
            BundleName,
        ]);

    /// <summary>The settings in a bundle, or nothing, said on the console, when it holds none that can be read.</summary>
    public static ServiceSettings? Read(string bundleFile)
    {
        using var bundle = Bundle.Open(bundleFile);
        if (bundle?.ReadBytes(FileName) is not { } bytes)
        {
            if (bundle is not null)
                Log.Error($"{bundleFile} holds no {FileName}.");
            return null;
        }
        try
        {
            return Parse(bytes);
        }
        catch (JsonException error)
        {
            Log.Error($"{FileName} in {bundleFile} cannot be read: {error.Message}");
            return null;
        }
    }

    /// <summary>The settings written as JSON text; ids that are absent stay empty.</summary>
    public static ServiceSettings Parse(ReadOnlySpan<byte> json)
    {
        var read = JsonSerializer.Deserialize<Dictionary<string, string>>(json, Reading) ?? [];
        return new ServiceSettings(false)
        {
            loginClientId = read.GetValueOrDefault(nameof(loginClientId), ""),
            rewardVideoAdUnitId = read.GetValueOrDefault(nameof(rewardVideoAdUnitId), ""),
            crashReporterAppId = read.GetValueOrDefault(nameof(crashReporterAppId), ""),
            valueEncoderKey = read.GetValueOrDefault(nameof(valueEncoderKey), ""),
        };
    }
}
