/// <summary>One founder blessing slot.</summary>
public class InitSetGiftUIObj : Entity
{
    /// <summary>The kind of blessing; 0 gives items at the start.</summary>
    public int giftType;

    /// <summary>Which items: 0 techniques, 1 artifacts.</summary>
    public int giftPara;

    /// <summary>Puts the slot's starting items into the new warehouse.</summary>
    public void GameInitExe() => throw new NotImplementedException();
}
