namespace Vellomir.Pack;

/// <summary>A fault in the content, told in the form that the build shows as an error at its place.</summary>
public sealed record PackError(string File, int? Line, string Code, string Message)
{
    /// <summary>A fault of a design table.</summary>
    public const string TableFault = "VP0001";

    /// <summary>A fault of the other content: two assets of one name, two bundles of one name.</summary>
    public const string AssetFault = "VP0002";

    /// <summary>The content could not be read or the package not written.</summary>
    public const string FileFault = "VP0003";

    public override string ToString() =>
        Line is { } line ? $"{File}({line}): error {Code}: {Message}" : $"{File}: error {Code}: {Message}";
}
