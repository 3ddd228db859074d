using Vellomir.Pack;

// Packs the game's content at build time: Vellomir.Pack <content folder> <package folder> [platform folder].
// The platform folder names the platform the game is built for, as the game names its folder; by default
// it is this machine's. Vellomir.Pack icons <svg> <folder> draws the program's icon files from its art.
const int Faults = 1;
const int Misuse = 2;

if (args is ["icons", var art, var folder])
{
    IconFiles.Write(art, folder);
    Console.WriteLine($"Drew the program's icons from {art} into {folder}");
    return 0;
}

Platform? platform = args.Length == 3 ? ContentPacker.PlatformOfFolder(args[2]) : App.Platform;
if (args.Length is not (2 or 3) || platform is null)
{
    Console.Error.WriteLine("usage: Vellomir.Pack <content folder> <package folder> [Unknown|Windows|OSX]");
    return Misuse;
}
var (content, output) = (Path.GetFullPath(args[0]), Path.GetFullPath(args[1]));
List<PackError> errors;
try
{
    errors = ContentPacker.Pack(content, output, platform.Value);
}
catch (Exception error) when (Files.IsRefusal(error))
{
    errors = [new(output, null, PackError.FileFault, $"the package cannot be written: {error.Message}")];
}
foreach (var error in errors)
    Console.WriteLine(error);
if (errors.Count > 0)
    return Faults;
Console.WriteLine(
    $"Packed {content} into {Path.Combine(output, AssetFilter.GetPlatformFolderForAssetBundles(platform.Value))}"
);
return 0;
