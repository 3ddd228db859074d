/*
 * Checks where DataFolder puts the data and the cache on each platform, and how it reports a
 * folder that cannot be written in. Default and Cache take the platform and a function that looks
 * up variables, so the rules of all three systems can be tested on any one of them. Unwritable
 * works on the real disk and answers null when the folder will do, or else a message for the
 * player.
 */
using Vellomir.Desktop;

namespace Vellomir.Tests.Desktop;

public class DataFolderTests
{
    /// <summary>
    /// An XDG folder counts only when it is an absolute path; an empty or relative one falls back
    /// to the place under HOME. Its trailing slash must not be doubled.
    /// </summary>
    [Theory]
    [InlineData(Platform.Linux, "HOME=/home/mei", "/home/mei/.local/share/Vellomir")]
    [InlineData(Platform.Linux, "HOME=/home/mei;XDG_DATA_HOME=/data/", "/data/Vellomir")]
    [InlineData(Platform.Linux, "HOME=/home/mei;XDG_DATA_HOME=", "/home/mei/.local/share/Vellomir")]
    [InlineData(Platform.Linux, "HOME=/home/mei;XDG_DATA_HOME=relative", "/home/mei/.local/share/Vellomir")]
    [InlineData(Platform.MacOS, "HOME=/Users/mei", "/Users/mei/Library/Application Support/Vellomir")]
    [InlineData(
        Platform.Windows,
        @"APPDATA=C:\Users\mei\AppData\Roaming",
        @"C:\Users\mei\AppData\Roaming\Vellomir"
    )]
    public void Is_the_platforms_usual_per_user_folder(Platform platform, string environment, string expected)
    {
        // Turns "A=x;B=" into a lookup. A variable with nothing after the sign becomes an empty
        // string, while one not listed is answered with null, so the two cases stay distinct.
        var variables = environment
            .Split(';')
            .Select(static pair => pair.Split('=', 2))
            .ToDictionary(static pair => pair[0], static pair => pair[1]);
        Assert.Equal(expected, DataFolder.Default(platform, variables.GetValueOrDefault));
    }

    /// <summary>
    /// Windows takes the cache from LOCALAPPDATA, not from APPDATA as for the data, and adds a
    /// Cache folder of its own.
    /// </summary>
    [Theory]
    [InlineData(Platform.Linux, "HOME=/home/mei", "/home/mei/.cache/Vellomir")]
    [InlineData(Platform.Linux, "HOME=/home/mei;XDG_CACHE_HOME=/cache/", "/cache/Vellomir")]
    [InlineData(Platform.Linux, "HOME=/home/mei;XDG_CACHE_HOME=relative", "/home/mei/.cache/Vellomir")]
    [InlineData(Platform.MacOS, "HOME=/Users/mei", "/Users/mei/Library/Caches/Vellomir")]
    [InlineData(
        Platform.Windows,
        @"LOCALAPPDATA=C:\Users\mei\AppData\Local",
        @"C:\Users\mei\AppData\Local\Vellomir\Cache"
    )]
    public void The_cache_is_the_platforms_usual_per_user_cache_folder(
        Platform platform,
        string environment,
        string expected
    )
    {
        var variables = environment
            .Split(';')
            .Select(static pair => pair.Split('=', 2))
            .ToDictionary(static pair => pair[0], static pair => pair[1]);
        Assert.Equal(expected, DataFolder.Cache(platform, variables.GetValueOrDefault));
    }

    [Fact]
    public void A_writable_folder_is_made_and_left_clean()
    {
        var parent = Directory.CreateTempSubdirectory("vellomir-").FullName;
        try
        {
            // Neither "deep" nor the folder in it exists yet, so Unwritable has to make both.
            var folder = Path.Combine(parent, "deep", "Vellomir");
            Assert.Null(DataFolder.Unwritable(folder));
            // Listing throws if the folder is missing, so this proves that it was made as well as
            // that no trial file stayed behind.
            Assert.Empty(Directory.EnumerateFileSystemEntries(folder));
        }
        finally
        {
            Directory.Delete(parent, recursive: true);
        }
    }

    [Fact]
    public void An_unwritable_folder_is_named_with_the_way_out()
    {
        var parent = Directory.CreateTempSubdirectory("vellomir-").FullName;
        try
        {
            // A file where the folder should be cannot be written in, whoever runs the test.
            var blocked = Path.Combine(parent, "file");
            File.WriteAllText(blocked, "");
            var problem = DataFolder.Unwritable(Path.Combine(blocked, "Vellomir"));
            Assert.NotNull(problem);
            // The message must name the path and the option that picks another folder.
            Assert.Contains(blocked, problem);
            Assert.Contains("--data-dir", problem);
        }
        finally
        {
            Directory.Delete(parent, recursive: true);
        }
    }
}
