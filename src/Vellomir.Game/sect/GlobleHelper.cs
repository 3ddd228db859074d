/// <summary>The game's shared vocabulary: rarity words and colours, realm and element names, time texts, grid queries.</summary>
public static class GlobleHelper
{
    /// <summary>The size of one hexagon of the exploration map.</summary>
    public static readonly Vector3 EACH = new(1.58f, 1.1f, 0);

    /// <summary>The world step of one unit of the first hexagonal coordinate.</summary>
    public static readonly Vector3 xv = new(EACH.X * 0.866f, EACH.Y * -0.5f, 0);

    /// <summary>The world step of one unit of the second hexagonal coordinate.</summary>
    public static readonly Vector3 yv = new(EACH.X * 0.866f, EACH.Y * 0.5f, 0);

    /// <summary>The rule between a description and its story text.</summary>
    public static string StrSeparator => "\n\n---------------------------\n";

    public static string GetItemRareStr(int rare) => throw new NotImplementedException();

    public static string GetRareForeStr(int rare) => throw new NotImplementedException();

    public static string GetRareColorStr(int rare) => throw new NotImplementedException();

    public static string GetElementName(ElementType element) => throw new NotImplementedException();

    /// <summary>The realm name with its sub-level word.</summary>
    public static string GetLevelName(int level, int smellLevel) => throw new NotImplementedException();

    /// <summary>The name of the sub-level before the given one.</summary>
    public static string GetlastLevelName(int level, int smellLevel) => throw new NotImplementedException();

    /// <summary>The year text, or the empty text for year 0.</summary>
    public static string ToTimeString(ulong l, bool addOneYear) => throw new NotImplementedException();

    public static string ToTimeYearString(ulong l, bool addOneYear) => throw new NotImplementedException();

    public static string ToTimeMonthString(ulong l, bool addOneYear) => throw new NotImplementedException();

    public static string ToTimeSimString(ulong l) => throw new NotImplementedException();

    /// <summary>A short number text: plain below ten thousand, then K and M.</summary>
    public static string ToSimString(int n) => throw new NotImplementedException();

    /// <summary>A talent value, plain or in the colour of its band.</summary>
    public static string GetTalentStr(int count, bool ignorl) => throw new NotImplementedException();

    public static void ShowTalentLevel(Label text, int count) => throw new NotImplementedException();

    public static Color GetRareColor(int rare) => throw new NotImplementedException();

    public static Color GetColor(int id) => throw new NotImplementedException();

    public static Color GetBgColor(int id) => throw new NotImplementedException();

    public static Color GetLikeAbilityColor(int id) => throw new NotImplementedException();

    /// <summary>The rarity frame of item slots.</summary>
    public static Sprite GetRareGARSprite(int rare) => throw new NotImplementedException();

    public static void ShowTalentSlider(Image image, int count) => throw new NotImplementedException();

    public static void ShowTalentLongSlider(Image image, int count) => throw new NotImplementedException();

    /// <summary>A position picked by weight.</summary>
    public static int GetWeightRandValueID(int[] weights) => throw new NotImplementedException();

    public static int Formula_1(int max, float luckR, int luckAdd) => throw new NotImplementedException();

    public static ElementType Random(ElementType ele) => throw new NotImplementedException();

    public static string GetRandomOne(List<string> list) => throw new NotImplementedException();

    public static NodeBaiscMono? GetNodeMono(Int3 point) => throw new NotImplementedException();

    /// <summary>Same group, and rows and columns one step apart in total.</summary>
    public static bool IsNear(Int3 point, Int3 otherPoint) => throw new NotImplementedException();

    public static bool IsSamePlace(Int3 point, Int3 otherPoint) => throw new NotImplementedException();

    /// <summary>The disciples on the four neighbouring cells.</summary>
    public static List<HeroEntity> GetNearHeros(Int3 point) => throw new NotImplementedException();

    public static List<HeroEntity> GetNearHeros(HeroEntity hero) => throw new NotImplementedException();

    /// <summary>The sect's disciples in the same node group.</summary>
    public static List<HeroEntity> GetSamePlaceHeros(Int3 point) => throw new NotImplementedException();

    public static List<HeroEntity> GetSamePlaceHeros(HeroEntity hero) => throw new NotImplementedException();

    /// <summary>-1, 0 or 1 by realm, then sub-level.</summary>
    public static int CompareLevelTo(HeroEntity h1, HeroEntity h2) => throw new NotImplementedException();

    public static HeroEntity GetHeroEntity(ulong ID) => throw new NotImplementedException();

    /// <summary>The world position of a hexagon of the exploration map.</summary>
    public static Vector3 GetNodePoint(Int3 point) => throw new NotImplementedException();

    public static float GetNodeDistance(Int3 start, Int3 end) => throw new NotImplementedException();

    /// <summary>The hexagon nearest a world position.</summary>
    public static Int3 GetNearNode(Vector3 p) => throw new NotImplementedException();

    /// <summary>Whether the first touch is over a UI element.</summary>
    public static bool IsOnhoverUI() => throw new NotImplementedException();

    public static bool IsPointerOverSceneObject(Vector2 screenPosition) =>
        throw new NotImplementedException();

    public static int Clamp(int count, int mini, int max) => throw new NotImplementedException();

    /// <summary>The appear animation of a new view.</summary>
    public static void PlayShowAnimation(Transform transform) => throw new NotImplementedException();
}
