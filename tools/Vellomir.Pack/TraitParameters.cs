namespace Vellomir.Pack;

/// <summary>How many effect values the class of each trait reads from its row, by trait id.</summary>
/// <remarks>A row with fewer values would let the trait read past its end in play, so every id of a
/// trait class is here, and no other.</remarks>
public static class TraitParameters
{
    public static readonly IReadOnlyDictionary<int, int> Read = new Dictionary<int, int>
    {
        // Temperament.
        [0] = 0,
        [1] = 2,
        [2] = 0,
        [3] = 1,
        [4] = 1,
        [5] = 1,
        [6] = 1,
        [7] = 1,
        [8] = 3,
        [9] = 1,
        [10] = 1,
        [11] = 1,
        [12] = 2,
        [13] = 1,
        [14] = 1,
        [15] = 0,
        [16] = 1,
        // Abilities.
        [100] = 3,
        [101] = 2,
        [102] = 2,
        [103] = 2,
        [104] = 3,
        [105] = 2,
        [106] = 2,
        [107] = 1,
        [108] = 1,
        [109] = 3,
        [110] = 3,
        [111] = 2,
        [112] = 2,
        [113] = 2,
        [114] = 3,
        [115] = 3,
        [116] = 2,
        [117] = 2,
        [118] = 1,
        [119] = 1,
        [120] = 1,
        [121] = 1,
        [122] = 1,
        // Combat rewards.
        [123] = 2,
        [124] = 3,
        [125] = 2,
        [126] = 3,
        // Elements.
        [200] = 1,
        [201] = 1,
        [202] = 1,
        [203] = 2,
        [204] = 1,
        [205] = 1,
        [206] = 1,
        [207] = 1,
        // Ties to the sect.
        [300] = 2,
        [301] = 1,
        [302] = 1,
        [303] = 2,
        [304] = 2,
        [305] = 2,
        [306] = 4,
        [307] = 2,
        [308] = 2,
        [309] = 2,
        [310] = 2,
        // General gifts.
        [400] = 3,
        [401] = 4,
        [402] = 2,
        [403] = 3,
        [404] = 1,
    };
}
