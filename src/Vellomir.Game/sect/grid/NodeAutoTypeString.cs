/// <summary>The captions of the automatic-collection kinds, member for member.</summary>
public enum NodeAutoTypeString
{
    未设置 = 0,
    药谷 = 1,
    矿脉 = 2,
    感悟 = 3,
    丹胚 = 4,
    器魂 = 5,
    传道 = 6,
}
