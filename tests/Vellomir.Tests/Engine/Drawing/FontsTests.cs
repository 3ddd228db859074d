/*
 * Checks where Fonts.Find takes its regular and bold faces from. Each test lays links to installed
 * fonts in a temporary folder, passes that folder as the program's, and reads family, weight and
 * file path from the result. The fonts must be installed at the paths below, and the process must
 * be allowed to create symbolic links.
 */
namespace Vellomir.Tests.Engine.Drawing;

/// <summary>
/// A published copy's faces beside the program come before the system's. The system here has the wenkai
/// faces, so the fixture puts the monospaced wenkai faces, a family of another name, under the bundled
/// file names.
/// </summary>
public sealed class FontsTests : IDisposable
{
    const string SystemFaces = "/usr/share/fonts/truetype/lxgw-wenkai";
    const string NoChinese = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";

    /// <summary>
    /// xUnit makes a new instance for each test case, so each starts with an empty folder of its
    /// own.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("vellomir-fonts-").FullName;

    /// <summary>
    /// Deleting the folder removes the links, not the installed fonts they point to.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    void Lay(string file, string asName) => File.CreateSymbolicLink(Path.Combine(folder, asName), file);

    [Fact]
    public void The_faces_beside_the_program_win_over_the_systems()
    {
        Lay(Path.Combine(SystemFaces, "LXGWWenKaiMono-Regular.ttf"), Fonts.BundledFiles.Regular);
        Lay(Path.Combine(SystemFaces, "LXGWWenKaiMono-Bold.ttf"), Fonts.BundledFiles.Bold);

        var (regular, bold, file) = Fonts.Find(folder);

        Assert.Equal("LXGW WenKai Mono", regular?.FamilyName);
        Assert.Equal("LXGW WenKai Mono", bold?.FamilyName);
        Assert.True(bold!.FontStyle.Weight > regular!.FontStyle.Weight);
        Assert.Equal(Path.Combine(folder, Fonts.BundledFiles.Regular), file);
    }

    [Fact]
    public void A_regular_face_beside_the_program_serves_for_bold_when_its_bold_is_missing()
    {
        Lay(Path.Combine(SystemFaces, "LXGWWenKaiMono-Regular.ttf"), Fonts.BundledFiles.Regular);

        var (regular, bold, _) = Fonts.Find(folder);

        Assert.Equal("LXGW WenKai Mono", regular?.FamilyName);
        // The very same object is returned for both, so the two must not be treated as separately
        // owned.
        Assert.Same(regular, bold);
    }

    /// <summary>
    /// With null the folder stays empty. With the other row a file is there under the right name
    /// but has no Chinese characters, so finding the file is not enough.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(NoChinese)]
    public void The_system_search_follows_when_nothing_beside_the_program_writes_Chinese(string? laid)
    {
        if (laid is not null)
            Lay(laid, Fonts.BundledFiles.Regular);

        var (regular, bold, file) = Fonts.Find(folder);

        // A null path marks faces that came from the system rather than from the folder.
        Assert.Null(file);
        Assert.Equal("LXGW WenKai", regular?.FamilyName);
        Assert.Equal(700, bold?.FontStyle.Weight);
        Assert.Equal(400, regular?.FontStyle.Weight);
    }
}
