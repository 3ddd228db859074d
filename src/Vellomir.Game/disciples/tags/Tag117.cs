/// <summary>King of beasts: handles beasts very well and raises the whole sect's chance of a contract by more.</summary>
public sealed class Tag117 : TagBasic
{
    public override int ID => 117;

    public override void EarlireJoin() => RaiseToFloor(ref hero.animal);

    /// <remarks>The whole sect's chance rises, his own among them, while he is on the grid and alive.</remarks>
    protected override void Subscribe() => Listen(EventID.GetAnimalEventP, RaiseChance);

    void RaiseChance(object[]? payload)
    {
        if (OwnerActive && Slot<AnimalEvent>(payload, 0) is { } beast)
            beast.bufP += e1;
    }
}
