namespace Vellomir.Engine;

/// <summary>The kinds of machine that file locations depend on.</summary>
public enum Platform
{
    Linux,
    Windows,
    MacOS,
    Android,
    IOS,
    Browser,
}
