/// <summary>A pure wind root: more power, and quicker fights and searches.</summary>
public sealed class Tag207 : ElementTag
{
    public override int ID => 207;

    protected override ElementType Element => ElementType.Wind;

    /// <summary>
    /// The same e0 also sets the speed gain below, so changing the row's first parameter moves
    /// both.
    /// </summary>
    protected override void AddBonus() => hero.mainPowerPer += e0;

    protected override void Subscribe()
    {
        Listen(EventID.StateSpeedMulCalculate_Combat, StateSpeedMulCalculate);
        Listen(EventID.StateSpeedMulCalculate_Search, StateSpeedMulCalculate);
    }

    void StateSpeedMulCalculate(object[]? payload)
    {
        // Only the owner's own state speeds up; an e0 of 20 multiplies by 1.2, and the float
        // divisor keeps 20 / 100 from truncating to 0.
        if (OwnerActive && Slot<StateBasic>(payload, 0) is { } state && ReferenceEquals(state.own, hero))
            state.currSpeed *= 1 + e0 / 100f;
    }
}
