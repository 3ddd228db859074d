using Vellomir.Scene;

namespace Vellomir.Tests.Content;

public sealed class FaceArtTests
{
    /// <summary>Each part of a face, the list the generator draws it from, and how many looks it must offer.</summary>
    static readonly (string Part, Func<FaceCreaterManager.EachKind, List<Sprite>> List, int Least)[] Parts =
    [
        ("front-hair", static k => k.fHair, 8),
        ("back-hair", static k => k.aHair, 6),
        ("cloth", static k => k.cloth, 8),
        ("eye", static k => k.eye, 6),
        ("brow", static k => k.brow, 5),
        ("mouth", static k => k.mouse, 5),
        ("nose", static k => k.nose, 3),
        ("body", static k => k.body, 3),
        ("ornament", static k => k.ornament, 6),
    ];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_face_the_game_draws_names_packed_art_of_its_sex_and_every_look_is_drawn(bool isman)
    {
        using var game = new Headless(seed: 7);
        Stage.Load(GameScene.Scene);
        game.Frames(2);
        var sex = isman ? "man" : "woman";
        var kind = isman ? FaceCreaterManager.Instance!.man : FaceCreaterManager.Instance!.woman;
        foreach (var (part, list, least) in Parts)
        {
            var pictures = list(kind);
            Assert.True(pictures.Count >= least, $"{sex} {part}: {pictures.Count} looks, fewer than {least}");
            // Index i of a list is the packed picture numbered i + 1, which reads on the portrait's grid.
            for (var i = 0; i < pictures.Count; i++)
            {
                Assert.Same(Art.Get($"faces/{sex}/{sex}-{part}-{i + 1}"), pictures[i]);
                Assert.Equal(new Vector2(100, 100), pictures[i].Size);
            }
        }

        var seen = new HashSet<(int, int)>();
        for (var draw = 0; draw < 2000; draw++)
        {
            var face = FaceCreaterManager.CreatInfo(isman);
            int[] indices =
            [
                face.fHair,
                face.aHair,
                face.cloth,
                face.eye,
                face.brow,
                face.mouse,
                face.nose,
                face.body,
            ];
            for (var p = 0; p < indices.Length; p++)
            {
                Assert.InRange(indices[p], 0, Parts[p].List(kind).Count - 1);
                seen.Add((p, indices[p]));
            }
            Assert.InRange(face.ornament, -1, kind.ornament.Count - 1);
            seen.Add((indices.Length, face.ornament));
        }
        // The draws reach every look, ornaments and bare heads included, so no art lies unused.
        Assert.Equal(Parts.Sum(p => p.List(kind).Count) + 1, seen.Count);
        Assert.Empty(game.Errors);
    }
}
