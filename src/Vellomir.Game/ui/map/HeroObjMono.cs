/// <summary>The map token of one disciple.</summary>
public class HeroObjMono : PoolComponentBasic
{
    /// <summary>The disciple shown.</summary>
    public HeroEntity hero = null!;

    /// <summary>The disciple's cell.</summary>
    public Int3 point => hero.point;

    /// <summary>Binds a disciple and shows him.</summary>
    public void InitObj(HeroEntity hero) => throw new NotImplementedException();

    /// <summary>Places the token over the disciple's cell, or out of sight.</summary>
    public void ResetPoint() => throw new NotImplementedException();

    public void RefreshImmediately() => throw new NotImplementedException();

    public virtual void Pro_DayUpdate() => throw new NotImplementedException();

    public virtual void Pro_Update() => throw new NotImplementedException();

    /// <summary>Shows one attribute of the disciple.</summary>
    public void ShowInfo(int typeid) => throw new NotImplementedException();

    public void ShowPercentage(ShowPercentageAction action) => throw new NotImplementedException();

    public void HidePercentage() => throw new NotImplementedException();
}
