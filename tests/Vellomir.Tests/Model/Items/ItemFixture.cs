using Utility;

namespace Vellomir.Tests.Model.Items;

/// <summary>The little world items need: a save root with a sect, and disciples made by hand.</summary>
static class ItemFixture
{
    /// <summary>A sect whose disciples have reached the given realm, with an empty warehouse.</summary>
    public static PowerGroupEntity NewSect(int maxHeroLevel = 0)
    {
        var group = new PowerGroupEntity { maxHeroLevel = maxHeroLevel, mainWarehouse = new MainWarehouse() };
        SaveCtrl.Instance.data = new PlayerData { group = group };
        return group;
    }

    public static HeroEntity Disciple(
        int level = 1,
        bool isman = true,
        bool bestElement = false,
        params ElementType[] elements
    ) =>
        new()
        {
            level = level,
            isman = isman,
            bestElement = bestElement,
            elements = elements,
        };

    /// <summary>Every attribute an item effect can change, to compare a disciple before and after.</summary>
    public static int[] Attributes(HeroEntity h) =>
        [
            h.magicPowerAdd,
            h.useweapPowerAdd,
            h.bodyPowerAdd,
            h.mindPowerAdd,
            h.magicAdd,
            h.useweapAdd,
            h.bodyAdd,
            h.mindAdd,
            h.magicAssistPer,
            h.useweapAssistPer,
            h.bodyAssistPer,
            h.mindAssistPer,
            h.mainPowerPer,
            h.magicTalent,
            h.useweapTalent,
            h.bodyTalent,
            h.mindTalent,
            h.explore,
            h.plant,
            h.excavate,
            h.elixri,
            h.equip,
            h.brilliance,
            h.animal,
            h.formation,
            h.teach,
            h.goodOrEvil,
            h.airfeeling,
            h.mood,
            h.luck,
        ];

    public static ItemEffect Effect(ItemEffectType type, int para, int value, float random = 0.5f) =>
        new()
        {
            type = type,
            para = para,
            value = value,
            random = random,
        };
}
