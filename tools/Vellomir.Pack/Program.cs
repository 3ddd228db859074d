using Vellomir.Pack;

// Packs the game's content at build time: Vellomir.Pack <content folder> <package folder>.
const int Faults = 1;
const int Misuse = 2;

if (args.Length != 2)
{
    Console.Error.WriteLine("usage: Vellomir.Pack <content folder> <package folder>");
    return Misuse;
}
var (content, output) = (Path.GetFullPath(args[0]), Path.GetFullPath(args[1]));
List<PackError> errors;
try
{
    errors = ContentPacker.Pack(content, output, App.Platform);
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
    $"Packed {content} into {Path.Combine(output, AssetFilter.GetPlatformFolderForAssetBundles(App.Platform))}"
);
return 0;
