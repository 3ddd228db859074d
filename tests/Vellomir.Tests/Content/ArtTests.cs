/*
 * Checks the SVG pictures under content/art as they lie on disk. FindArt locates the folder once,
 * when the class is initialised, and both tests read from there. One test parses each picture,
 * draws it through Sprite.FromSvg and gathers the faults; the other checks the names, numbering
 * and view boxes of the portrait parts for each sex.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Vellomir.Tests.Content;

public sealed partial class ArtTests
{
    /// <summary>
    /// Elements must be looked up with this namespace: a bare "text" would match nothing in an SVG
    /// file, and the checks would pass unnoticed.
    /// </summary>
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>The nine parts a portrait is stacked from; a file is named sex, part and number.</summary>
    static readonly string[] FaceLayers =
    [
        "back-hair",
        "body",
        "cloth",
        "nose",
        "mouth",
        "eye",
        "brow",
        "front-hair",
        "ornament",
    ];

    static readonly string Folder = FindArt();

    static string FindArt()
    {
        // Climbs from the build output to the folder that holds the solution file. Parent is null
        // at the root, which ends the loop and leads to the exception.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Vellomir.slnx")))
                return Path.Combine(dir.FullName, "content", "art");
        }
        throw new DirectoryNotFoundException("content/art");
    }

    static string Name(string file) => Path.GetRelativePath(Folder, file).Replace('\\', '/');

    /// <summary>
    /// Four numbers parted by single spaces, of which only the first two may be negative: "0 0 100
    /// 100" passes, "0,0,100,100" does not.
    /// </summary>
    [GeneratedRegex(@"^-?[\d.]+ -?[\d.]+ [\d.]+ [\d.]+$")]
    private static partial Regex ViewBoxPattern();

    [Fact]
    public void Every_picture_draws_has_a_view_box_and_leaves_text_and_bitmaps_to_the_engine()
    {
        var files = Directory.GetFiles(Folder, "*.svg", SearchOption.AllDirectories);
        Assert.NotEmpty(files);
        // Faults are collected rather than asserted one by one, so a single run names all the
        // pictures to mend.
        var faults = new List<string>();
        foreach (var file in files)
        {
            var text = File.ReadAllText(file);
            var root = XDocument.Parse(text).Root!;
            var viewBox = (string?)root.Attribute("viewBox");
            if (viewBox is null || !ViewBoxPattern().IsMatch(viewBox))
                faults.Add($"{Name(file)}: no view box");
            if (root.Descendants(Svg + "text").Any())
                faults.Add($"{Name(file)}: draws text");
            // The raw text is searched as well, since bitmap data can sit in a style or attribute
            // outside an image element.
            if (root.Descendants(Svg + "image").Any() || text.Contains("data:image"))
                faults.Add($"{Name(file)}: holds a bitmap");
            try
            {
                using var sprite = Sprite.FromSvg(Name(file), text);
                var box = viewBox?.Split(' ').Select(float.Parse).ToArray();
                // The third and fourth numbers are width and height, which the sprite's size must
                // equal exactly.
                if (box is { Length: 4 } && (sprite.Size.X != box[2] || sprite.Size.Y != box[3]))
                    faults.Add($"{Name(file)}: drawn at {sprite.Size}, not its view box");
            }
            catch (FormatException e)
            {
                faults.Add($"{Name(file)}: {e.Message}");
            }
        }
        Assert.Empty(faults);
    }

    [Theory]
    [InlineData("man")]
    [InlineData("woman")]
    public void Every_portrait_part_of_a_sex_exists_and_lies_on_the_one_grid(string sex)
    {
        var folder = Path.Combine(Folder, "faces", sex);
        var files = Directory.GetFiles(folder, "*.svg");
        // Strips the sex in front and the number behind: "man-back-hair-3" becomes "back-hair".
        // The hyphen inside the part's name survives because both patterns are anchored.
        var layers = files
            .Select(f => Regex.Replace(Path.GetFileNameWithoutExtension(f), $@"^{sex}-|-\d+$", ""))
            .Distinct()
            .Order();
        Assert.Equal(FaceLayers.Order(), layers);
        foreach (var layer in FaceLayers)
        {
            // Numbered from 1 without gaps, so a random index always finds its picture.
            var count = files.Count(f => Regex.IsMatch(Path.GetFileName(f), $@"^{sex}-{layer}-\d+\.svg$"));
            // With files 1, 2 and 4 the count is 3, and the missing number 3 fails the test.
            for (var i = 1; i <= count; i++)
                Assert.True(
                    File.Exists(Path.Combine(folder, $"{sex}-{layer}-{i}.svg")),
                    $"{sex}/{layer}-{i}"
                );
        }
        foreach (var file in files)
        {
            var root = XDocument.Load(file).Root!;
            Assert.True((string?)root.Attribute("viewBox") == "0 0 100 100", $"{Name(file)} is off the grid");
        }
    }
}
