/// <summary>The strip of founder blessing slots.</summary>
public class InitSetGiftPanel : Entity
{
    /// <summary>The blessing slots in order.</summary>
    public List<InitSetGiftUIObj> uiList = [];
}
