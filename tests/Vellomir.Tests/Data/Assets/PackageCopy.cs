namespace Vellomir.Tests.Data.Assets;

/// <summary>A copy of the packed package in a folder of its own, to take files from or break.</summary>
sealed class PackageCopy : IDisposable
{
    public PackageCopy()
    {
        Directory.CreateDirectory(PlatformFolder);
        foreach (var file in Directory.GetFiles(StartupRun.Shipped))
            File.Copy(file, Path.Combine(PlatformFolder, Path.GetFileName(file)));
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("vellomir-shipped-").FullName;

    public string PlatformFolder => Path.Combine(Folder, TestPackage.Platform);

    public string PathOf(string name) => Path.Combine(PlatformFolder, name);

    public void Dispose()
    {
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException) { }
    }
}
