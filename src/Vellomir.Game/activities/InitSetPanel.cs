/// <summary>The founder-creation screen of a new sect.</summary>
public class InitSetPanel : Entity
{
    /// <summary>The screen, while it exists.</summary>
    public static InitSetPanel instance = null!;

    /// <summary>The founder built for the new game.</summary>
    public HeroEntity heroEntity = null!;

    /// <summary>The strip of blessing slots.</summary>
    public InitSetGiftPanel gitfPanel = null!;

    /// <summary>Opens the founder setup; the continuation runs once the founder is confirmed.</summary>
    public void OpenPanel(Action action) => throw new NotImplementedException();
}
