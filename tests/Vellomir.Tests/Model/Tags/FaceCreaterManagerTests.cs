/*
 * Checks how a face is put together and where its parts come from. Scripted draws fix the order in
 * which CreatInfo picks the parts and the ornament's chance, then the set is chosen by sex, and
 * last SetPartSets sorts named pictures into the lists of both sets. The pictures are tiny
 * drawings told apart by name or reference, and a face is compared as one row of indices.
 */
namespace Vellomir.Tests.Model.Tags;

public sealed class FaceCreaterManagerTests
{
    static Sprite Picture(string name) =>
        Sprite.FromSvg(
            name,
            "<svg xmlns='http://www.w3.org/2000/svg' width='4' height='4'><rect width='4' height='4'/></svg>"
        );

    static List<Sprite> Pictures(int count) => [.. Enumerable.Range(0, count).Select(i => Picture("p" + i))];

    /// <summary>A part set whose nine lists have nine different lengths, so every index tells its list.</summary>
    static FaceCreaterManager.EachKind Set(float ornamentPro) =>
        new()
        {
            ornamentPro = ornamentPro,
            nose = Pictures(2),
            aHair = Pictures(3),
            brow = Pictures(4),
            fHair = Pictures(5),
            body = Pictures(6),
            ornament = Pictures(7),
            eye = Pictures(8),
            cloth = Pictures(9),
            mouse = Pictures(10),
        };

    /// <summary>
    /// The order matches that of the draws, with sex, which takes no draw, at the end. The expected
    /// rows depend on it.
    /// </summary>
    static int[] Indices(FaceInfo f) =>
        [f.nose, f.aHair, f.brow, f.fHair, f.body, f.ornament, f.eye, f.cloth, f.mouse, f.sex];

    /// <summary>
    /// An index is the draw times the length of its list, rounded down and held to the last entry.
    /// With four brows 0.3 gives 1.2, so 1, while a draw of 1 among three back hairs gives 2 and
    /// not 3.
    /// </summary>
    public static TheoryData<float, float[], int[]> Faces =>
        new()
        {
            // Nose, back hair, brows, front hair, body; the ornament's chance; its index; eyes, clothes, mouth.
            { 0.5f, [0, 1, 0.3f, 0.5f, 0.99f, 0.4f, 0.5f, 0, 0.5f, 1], [0, 2, 1, 2, 5, 3, 0, 4, 9, 0] },
            // No ornament: its index is not drawn, and the next draw goes to the eyes.
            { 0.5f, [1, 1, 1, 1, 1, 0.5f, 0.3f, 0.3f, 0.3f], [1, 2, 3, 4, 5, -1, 2, 2, 3, 0] },
            { 0, [0, 0, 0, 0, 0, 0, 1, 1, 1], [0, 0, 0, 0, 0, -1, 7, 8, 9, 0] },
            // A draw may be 1 itself, which is not below a chance of 1.
            { 1, [0, 0, 0, 0, 0, 1, 0, 0, 0], [0, 0, 0, 0, 0, -1, 0, 0, 0, 0] },
        };

    [Theory]
    [MemberData(nameof(Faces))]
    public void A_face_draws_its_parts_in_order_and_an_ornament_by_its_chance(
        float ornamentPro,
        float[] draws,
        int[] expected
    )
    {
        var random = new ScriptedRandom(draws);
        using var game = new Headless(random: random);
        Assert.Equal(expected, Indices(Set(ornamentPro).CreatInfo()));
        // A draw left over would mean that a part was skipped or an ornament wrongly refused.
        Assert.Equal(0, random.Remaining);
    }

    [Fact]
    public void A_face_is_drawn_from_and_read_against_the_set_of_the_sex()
    {
        using var game = new Headless(seed: 3);
        var faces = FaceCreaterManager.Instance!;
        faces.man = Set(0.5f);
        // With one picture per list and no ornaments there is only one possible woman's face:
        // index 0 throughout and -1 for the ornament.
        faces.woman = new()
        {
            nose = Pictures(1),
            aHair = Pictures(1),
            brow = Pictures(1),
            fHair = Pictures(1),
            body = Pictures(1),
            eye = Pictures(1),
            cloth = Pictures(1),
            mouse = Pictures(1),
        };

        Assert.Same(faces.man, FaceCreaterManager.GetEachKind(new HeroEntity { isman = true }));
        Assert.Same(faces.woman, FaceCreaterManager.GetEachKind(new HeroEntity { isman = false }));
        for (var i = 0; i < 200; i++)
        {
            var man = FaceCreaterManager.CreatInfo(true);
            // The bounds follow from the ten mouths and seven ornaments of the man's set; -1
            // stands for no ornament.
            Assert.InRange(man.mouse, 0, 9);
            Assert.InRange(man.ornament, -1, 6);
            Assert.Equal([0, 0, 0, 0, 0, -1, 0, 0, 0, 0], Indices(FaceCreaterManager.CreatInfo(false)));
        }
    }

    [Fact]
    public void The_part_sets_are_filled_from_the_face_art_by_name_and_number()
    {
        using var game = new Headless();
        var faces = FaceCreaterManager.Instance!;
        faces.man.ornamentPro = 0.3f;
        // A leftover picture, which must be gone once the sets are filled again.
        faces.woman.eye.Add(Picture("old"));
        var eye10 = Picture("a");
        var eye2 = Picture("b");
        faces.SetPartSets([
            ("faces/man/eye-10", eye10),
            ("art/faces/man/eye-2.svg", eye2),
            ("faces/woman/aHair-1", Picture("c")),
            ("faces/woman/ahair-3", Picture("d")),
            ("faces/man/mouth-1", Picture("e")),
            ("faces/man/man-back-hair-2.svg", Picture("h")),
            ("faces/man/tail-1", Picture("f")),
            ("faces/woman/man-eye-1", Picture("i")),
            ("ui/button", Picture("g")),
        ]);

        // Sorted by number: as text, eye-10 would come before eye-2. A folder in front of the path
        // and the .svg ending make no difference.
        Assert.Equal([eye2, eye10], faces.man.eye);
        // The part name is matched without regard to case, so ahair-3 joins aHair-1.
        Assert.Equal(["c", "d"], faces.woman.aHair.Select(p => p.Name));
        // Pictures named mouth go into the list called mouse.
        Assert.Single(faces.man.mouse);
        // The folder says woman and the name says man, so the picture goes into neither set's
        // eyes.
        Assert.Empty(faces.woman.eye);
        // Filling replaces the pictures but leaves the ornament's chance as it was set.
        Assert.Equal(0.3f, faces.man.ornamentPro);
        Assert.Equal(["h"], faces.man.aHair.Select(p => p.Name));
        // Three pictures find no list, the tail, the eye with conflicting sexes and the button,
        // but only two warnings are logged.
        Assert.Equal(2, game.LogLines.Count(l => l.Severity == Severity.Warning));

        // A bundle names its pictures by file name alone, which carries the sex.
        faces.SetPartSets([
            Picture("woman-front-hair-2"),
            Picture("woman-front-hair-1"),
            Picture("man-nose-1"),
        ]);
        Assert.Equal(["woman-front-hair-1", "woman-front-hair-2"], faces.woman.fHair.Select(p => p.Name));
        Assert.Single(faces.man.nose);
        // The second call starts afresh, so the eyes of the first are gone although no new ones
        // were given.
        Assert.Empty(faces.man.eye);
    }
}
