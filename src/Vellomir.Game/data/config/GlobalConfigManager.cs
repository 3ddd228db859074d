using System.Globalization;
using System.Xml;
using System.Xml.Linq;

/// <summary>
/// Reads the client's settings in XML: its version, the root address of its content, the login and virtual
/// servers, and how the log is kept. Nothing in the game hands it a file; the reader waits for a caller.
/// </summary>
public sealed class GlobalConfigManager : Singleton<GlobalConfigManager>
{
    public const string CONFIG_FILE_NAME = "GlobalConfig.text";
    public const string BUILD_FILE_NAME = "BuildNumber.text";

    /// <summary>A text that is settings, not a document: no type declaration and nothing fetched from elsewhere.</summary>
    static readonly XmlReaderSettings Reading = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
    };

    string? m_cdnRoot;
    string? m_clientVersion;
    Dictionary<int, NetAddress> m_loginDict = [];
    Dictionary<int, VirtualServerConfig> m_virtualServerDict = [];
    bool m_isEnableOffLine = true;
    bool m_isUseBundle;

    public string? CdnRoot => m_cdnRoot;

    public string? ClientVersion => m_clientVersion;

    public Dictionary<int, NetAddress> loginDict
    {
        get => m_loginDict;
        set => m_loginDict = value;
    }

    public Dictionary<int, VirtualServerConfig> virtualServerDict => m_virtualServerDict;

    public bool isEnableOffLine => m_isEnableOffLine;

    /// <summary>Whether assets come from bundles: the asset loader's answer, whatever a file said.</summary>
    public bool isUseBundle => AssetBundleLoadManager.Instance!.isBundle;

    /// <summary>Whether a file was read whole; <see cref="isUseBundle"/> does not answer it.</summary>
    public bool parsed => m_isUseBundle;

    public string? buildNo { get; set; }

    /// <summary>An address of a server, with what it is for.</summary>
    public readonly record struct NetAddress(string? address, int port, string? desc)
    {
        public override string ToString() => $"{address}:{port.ToString(CultureInfo.InvariantCulture)}";
    }

    /// <summary>A virtual server and the links that reach it.</summary>
    public sealed class VirtualServerConfig
    {
        public int id;
        public string? desc;
        public bool isLan;
        public List<NetAddress> links = [];
    }

    /// <summary>Reads the settings; a text that is not XML changes nothing, a file that lacks a part ends the game.</summary>
    public void onConfigLoaded(string content)
    {
        XElement root;
        try
        {
            using var reader = XmlReader.Create(new StringReader(content), Reading);
            root = XDocument.Load(reader).Root!;
        }
        catch (XmlException error)
        {
            Log.Error(error.Message);
            return;
        }
        try
        {
            Read(root);
        }
        catch (Exception failed)
            when (failed is FormatException or OverflowException or InvalidDataException or ArgumentException)
        {
            LogManager.Instance.LogError(failed.ToString(), failed);
            App.Quit();
        }
    }

    void Read(XElement document)
    {
        var root = document.Name == "Kestrune" ? document : throw Missing("Kestrune");
        m_clientVersion = First(root, "Version").Attribute("value")?.Value;
        m_cdnRoot = First(root, "CDNRootURL").Attribute("url")?.Value;

        m_loginDict = [];
        foreach (var login in Every(First(root, "LoginServer"), "Login"))
            m_loginDict.Add(
                Int(login, "id"),
                new NetAddress(
                    login.Attribute("host")?.Value,
                    Int(login, "port"),
                    login.Attribute("desc")?.Value
                )
            );

        m_virtualServerDict = [];
        foreach (var server in Every(First(root, "VirtualServers"), "VirtualServer"))
        {
            var config = new VirtualServerConfig
            {
                id = Int(server, "ID"),
                desc = server.Attribute("desc")?.Value,
                isLan = Truth(server, "isLan"),
            };
            foreach (var link in Every(server, "Link"))
                config.links.Add(new NetAddress(link.Attribute("host")?.Value, Int(link, "port"), ""));
            m_virtualServerDict.Add(config.id, config);
        }

        var debug = First(root, "DebugConfig");
        m_isEnableOffLine = Truth(First(debug, "OffLine"), "value");
        m_isUseBundle = true;

        var device = Device(First(debug, "LogDeviceType"), "value");
        foreach (var log in Every(debug, "LogConfig"))
            if (Device(log, "DeviceType") == device)
            {
                LogManager.Instance.Init(Truth(log, "File"), Truth(log, "UI"), device);
                break;
            }
    }

    static XElement First(XElement parent, string name) => parent.Element(name) ?? throw Missing(name);

    /// <summary>Every element of the name, last first, as the file has always been read.</summary>
    static IEnumerable<XElement> Every(XElement parent, string name)
    {
        var all = parent.Elements(name).Reverse().ToList();
        return all.Count > 0 ? all : throw Missing(name);
    }

    static int Int(XElement element, string attribute) =>
        int.Parse(Attribute(element, attribute), NumberStyles.Integer, CultureInfo.InvariantCulture);

    static bool Truth(XElement element, string attribute) => bool.Parse(Attribute(element, attribute));

    static LogManager.LogDeviceType Device(XElement element, string attribute) =>
        Enum.TryParse<LogManager.LogDeviceType>(Attribute(element, attribute), out var kind)
        && Enum.IsDefined(kind)
        && !int.TryParse(Attribute(element, attribute), out _)
            ? kind
            : throw new FormatException($"{Attribute(element, attribute)} names no kind of log device.");

    static string Attribute(XElement element, string name) =>
        element.Attribute(name)?.Value ?? throw new FormatException($"<{element.Name}> has no {name}.");

    static InvalidDataException Missing(string name) => new($"The settings have no <{name}>.");
}
