/// <summary>What a founder blessing gives: starting items, an attribute, or a trait of one of four types.</summary>
public enum InitSetGiftType
{
    initResouce = 0,
    talentAdd = 1,
    tagType1 = 2,
    tagType2 = 3,
    tagType3 = 4,
    tagType4 = 5,
}
