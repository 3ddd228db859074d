/*
 * Checks the UtilTools helpers through their results alone: texts, numbers, arrays and the state
 * of scene objects. Tests that touch the scene, the identifier counter, the log or the data folder
 * open a Headless game first and hold it in a using, so it is disposed when the method ends, while
 * the pure helpers are called without one. The only thing the tests share is the Scaled template,
 * whose factory builds a new object on each call. The theories pin edge cases by their expected
 * values, so a changed rule shows up as one failing row.
 */
using System.Security.Cryptography;
using Utility;

namespace Vellomir.Tests.Framework;

public sealed class UtilToolsTests
{
    /// <summary>
    /// Scale and position both differ from the defaults, so a copy shows whether each was kept or
    /// reset.
    /// </summary>
    static readonly Template Scaled = new(
        "scaled",
        static () =>
        {
            var made = new SceneObject();
            made.transform.Scale = new(3, 3, 1);
            made.transform.LocalPosition = new(10, 20, 0);
            return made;
        }
    );

    [Fact]
    public void Identifiers_count_up_from_one_in_each_run()
    {
        // A number is drawn in an earlier run and dropped. Without it a counter that is not reset
        // between runs could still start the second run at 1.
        using (new Headless())
            UtilTools.GenerateSeed();
        using var game = new Headless();
        Assert.Equal(
            [1, 2, 3],
            new[] { UtilTools.GenerateSeed(), UtilTools.GenerateSeed(), UtilTools.GenerateSeed() }
        );
    }

    /// <summary>
    /// Fifty frames make a second, so one frame is 1 / 50 = 0.02. The last argument of the
    /// assertion compares to five decimal places, since the result is a float.
    /// </summary>
    [Theory]
    [InlineData(50, 1.0f)]
    [InlineData(0, 0f)]
    [InlineData(1, 0.02f)]
    public void Frames_become_seconds(int frames, float seconds) =>
        Assert.Equal(seconds, UtilTools.FrameToDuration(frames), 5);

    /// <summary>
    /// The product is cut, not rounded: 0.998 * 50 is 49.9 and gives 49, and 0.01 * 50 is 0.5 and
    /// gives 0.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 50)]
    [InlineData(0.998f, 49)]
    [InlineData(0.01f, 0)]
    public void Seconds_become_whole_fixed_steps(float seconds, int frames) =>
        Assert.Equal(frames, UtilTools.DurationToFrame(seconds));

    [Fact]
    public void A_kept_object_is_listed_once_and_survives_a_scene_load()
    {
        using var game = new Headless();
        var kept = SceneObject.Spawn("kept");
        // Marked twice on purpose: the second call must not add a second entry to the list.
        UtilTools.SetKeepAcrossSceneLoads(kept);
        UtilTools.SetKeepAcrossSceneLoads(kept);
        Assert.Single(UtilTools.allKeepAcrossSceneLoads);
        Stage.Load(new Template("next", () => new SceneObject()));
        Assert.False(kept.IsDestroyed);
    }

    [Fact]
    public void A_copy_keeps_the_template_scale_unless_it_is_given_a_parent()
    {
        using var game = new Headless();
        // With no parent the template's scale of 3 stays, and the last argument decides whether
        // the copy is active.
        var loose = UtilTools.Instantiate(Scaled, null, false);
        Assert.Equal((new Vector3(3, 3, 1), false), (loose.transform.Scale, loose.Active));

        var parent = SceneObject.Spawn("parent").transform;
        // The parent stands away from the origin so that world and local placement differ. The
        // copy is expected at (10, 20, 0) in the world; taking the template's position as local to
        // the parent would give (110, 20, 0).
        parent.Position = new(100, 0, 0);
        var placed = UtilTools.Instantiate(Scaled, parent, true);
        Assert.Same(parent, placed.transform.Parent);
        Assert.Equal(Vector3.One, placed.transform.Scale);
        Assert.Equal(new Vector3(10, 20, 0), placed.transform.Position);
    }

    [Fact]
    public void An_object_is_destroyed_now_or_at_the_end_of_the_frame()
    {
        using var game = new Headless();
        var now = SceneObject.Spawn("now");
        var later = SceneObject.Spawn("later");
        UtilTools.DestroySceneObject(now, true);
        UtilTools.DestroySceneObject(later, false);
        // A null object is accepted; an exception here would fail the test.
        UtilTools.DestroySceneObject(null, true);
        Assert.Equal((true, false), (now.IsDestroyed, later.IsDestroyed));
        // The deferred destruction only takes effect once frames run, which is why the object is
        // still alive in the check above.
        game.Frames();
        Assert.True(later.IsDestroyed);
    }

    [Fact]
    public void Texts_are_joined_with_nothing_between_them()
    {
        Assert.Equal("", UtilTools.CombineString(Array.Empty<string>()));
        // A null element adds nothing, not even a placeholder. The object overload does the same
        // and uses each value's own text, so true becomes "True".
        Assert.Equal("ab", UtilTools.CombineString(["a", null, "b"]));
        Assert.Equal("a1True", UtilTools.CombineString(new object?[] { "a", 1, null, true }));
    }

    /// <summary>
    /// 3725 is 1 * 3600 + 2 * 60 + 5, hence 01:02:05. Hours neither wrap at a day nor stop at two
    /// digits: 360000 / 3600 is 100.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(59, "00:00:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(3725, "01:02:05")]
    [InlineData(360000, "100:00:00")]
    public void Seconds_read_as_a_clock(int seconds, string label) =>
        Assert.Equal(label, UtilTools.TimeLabel(seconds));

    /// <summary>
    /// Each match gives way to a run of asterisks, normally one per matched character: "[ok]" gives
    /// four. A matched $ or ^ counts for two, so the two characters of "5$" give three. The anchors
    /// match at line breaks, which lets "^start$" find the second line, and a pattern that matches
    /// only empty text, such as "a*" here, leaves the text as it was.
    /// </summary>
    [Theory]
    [InlineData("the cat sat; cat", "cat", "the *** sat; ***")]
    [InlineData("pay 5$ now", @"5\$", "pay *** now")]
    [InlineData("^up", @"\^u", "***p")]
    [InlineData("end\nstart", "^start$", "end\n*****")]
    // The matched text is masked as it reads, not as a pattern of its own.
    [InlineData("f(x) and fx", @"\(x\)", "f*** and fx")]
    [InlineData("a+b and aab", @"a\+b", "*** and aab")]
    [InlineData("1.5 and 125", @"1\.5", "*** and 125")]
    [InlineData("[ok] ok", @"\[ok\]", "**** ok")]
    [InlineData("nothing here", "a*", "nothing here")]
    [InlineData("no match", "xyz", "no match")]
    public void Matches_and_their_repeats_are_masked_with_asterisks(
        string text,
        string pattern,
        string masked
    )
    {
        // The text goes in by reference and is replaced in place, so the assertion reads the same
        // variable.
        UtilTools.MatchingMouna(ref text, pattern);
        Assert.Equal(masked, text);
    }

    [Fact]
    public void A_layer_is_set_on_an_object_or_its_whole_tree()
    {
        using var game = new Headless();
        var root = SceneObject.Spawn("root");
        var child = SceneObject.Spawn("child", root.transform);
        var grandchild = SceneObject.Spawn("grandchild", child.transform);
        UtilTools.SetSceneObjectLayer(5, root, false);
        Assert.Equal((5, 0), (root.Layer, child.Layer));
        // The name has to be registered before it can be used to set a layer.
        Layers.Name(8, "Map");
        UtilTools.SetSceneObjectLayer("Map", root, true);
        Assert.Equal((8, 8, 8), (root.Layer, child.Layer, grandchild.Layer));
        // An unknown name leaves the layer at 8 and writes a warning that contains the name,
        // instead of throwing.
        UtilTools.SetSceneObjectLayer("Nowhere", root, true);
        Assert.Equal(8, root.Layer);
        Assert.Contains(game.LogLines, l => l.Severity == Severity.Warning && l.Message.Contains("Nowhere"));
    }

    [Fact]
    public void An_end_point_takes_a_literal_address_only()
    {
        Assert.Equal("127.0.0.1:8080", UtilTools.CombineIPAddress("127.0.0.1", 8080).ToString());
        Assert.Equal("[::1]:80", UtilTools.CombineIPAddress("::1", 80).ToString());
        // A host name is refused with a format error rather than looked up.
        Assert.Throws<FormatException>(() => UtilTools.CombineIPAddress("localhost", 80));
    }

    /// <summary>
    /// The refused rows are those a looser check would let through: é and 宗门 are letters in
    /// Unicode, and a regular expression ending in $ also matches before a final line break.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData(null, false)]
    [InlineData("abc123", true)]
    [InlineData("abc 123", false)]
    [InlineData("abc\n", false)]
    [InlineData("宗门", false)]
    [InlineData("é", false)]
    public void Only_ascii_letters_and_digits_pass(string? text, bool passes) =>
        Assert.Equal(passes, UtilTools.IsStringLetterAndNumber(text));

    [Fact]
    public void Small_answers_of_arrays_identifiers_and_names()
    {
        Assert.True(UtilTools.IsArrayValid(new[] { 1 }));
        // Arrays of more than one dimension count too, but a list does not, even when it has
        // elements.
        Assert.True(UtilTools.IsArrayValid(new string[1, 1]));
        Assert.False(UtilTools.IsArrayValid(Array.Empty<int>()));
        Assert.False(UtilTools.IsArrayValid(new List<int> { 1 }));
        Assert.False(UtilTools.IsArrayValid(null));
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", UtilTools.GetGUID());
        Assert.NotEqual(UtilTools.GetGUID(), UtilTools.GetGUID());
        Assert.False(UtilTools.IsBannedWord("青云宗"));
    }

    [Fact]
    public void A_picture_file_is_read_and_a_missing_one_is_nothing()
    {
        using var game = new Headless();
        Assert.Null(UtilTools.GetTexture(null));
        Assert.Null(UtilTools.GetTexture(game.DataFolder + "/missing.png"));
        // A file that exists but holds no picture gives a blank 512 by 512 texture, whereas a
        // missing file gives null, so callers must tell the two apart.
        var path = game.DataFolder + "/not-an-image.png";
        File.WriteAllText(path, "text");
        using var blank = UtilTools.GetTexture(path)!;
        Assert.Equal(new Vector2(512, 512), blank.Size);
    }

    [Fact]
    public void The_byte_scrambler_undoes_itself_and_refuses_the_byte_it_has_no_entry_for()
    {
        // Range takes a start and a count, so this holds the bytes 0 to 254 and leaves out 255,
        // which the last assertion expects to throw.
        var all = Enumerable.Range(0, 255).Select(i => (byte)i).ToArray();
        var scrambled = UtilTools.KeyEncryption(all);
        Assert.NotEqual(all, scrambled);
        // 255 different results for 255 inputs mean that no two bytes share a code, without which
        // decryption could not restore them.
        Assert.Equal(255, scrambled.Distinct().Count());
        Assert.Equal(all, UtilTools.KeyDecryption(scrambled));
        var empty = Array.Empty<byte>();
        // Even an empty input comes back as a new array, not as the caller's own.
        Assert.NotSame(empty, UtilTools.KeyEncryption(empty));
        Assert.Throws<IndexOutOfRangeException>(() => UtilTools.KeyEncryption([1, 255]));
    }

    /// <summary>
    /// The digest is the start of the MD5 hash in hex, as the row for "abc" shows. A null
    /// expectation checks only the length and the digits.
    /// </summary>
    [Theory]
    [InlineData("", "d41d8cd9")]
    [InlineData("abc", "90015098")]
    [InlineData("青云宗", null)]
    public void The_short_digest_is_eight_lowercase_hex_digits(string text, string? expected)
    {
        var digest = UtilTools.GetMD5(text);
        Assert.Matches("^[0-9a-f]{8}$", digest);
        if (expected is not null)
            Assert.Equal(expected, digest);
    }

    [Theory]
    [InlineData("", "12345678")]
    [InlineData("青云宗 year 12", "abcdefgh")]
    [InlineData("exactly8", "KEY_key_")]
    public void A_text_survives_the_cipher_both_ways(string plain, string key)
    {
        var hex = UtilTools.MD5Encrypt(plain, key);
        // Sixteen hex digits are one block of eight bytes. The plus sign asks for at least one
        // block, even for an empty text.
        Assert.Matches("^([0-9A-F]{16})+$", hex);
        Assert.Equal(plain, UtilTools.MD5Decrypt(hex, key));
        // An odd digit left over at the end is ignored, so the text still decrypts.
        Assert.Equal(plain, UtilTools.MD5Decrypt(hex + "F", key));
    }

    [Fact]
    public void The_cipher_refuses_bad_keys_and_bad_text()
    {
        Assert.ThrowsAny<ArgumentException>(() => UtilTools.MD5Encrypt("x", "short"));
        // Eight characters are not enough by themselves: a key of eight non-ASCII characters is
        // refused as well.
        Assert.ThrowsAny<ArgumentException>(() => UtilTools.MD5Encrypt("x", "密钥密钥密钥密钥"));
        Assert.Throws<FormatException>(() => UtilTools.MD5Decrypt("zz", "12345678"));
        // The wrong key has the right length, so the failure comes from decrypting and not from
        // the key check. ThrowsAny also accepts derived exception types.
        Assert.ThrowsAny<CryptographicException>(() =>
            UtilTools.MD5Decrypt(UtilTools.MD5Encrypt("x", "12345678"), "87654321")
        );
    }
}
