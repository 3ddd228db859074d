// The yearly step, the cell and movement.
public partial class HeroEntity
{
    /// <summary>The disciple's year: cultivation, work, traits, items, healing.</summary>
    public void ActionExe() => throw new NotImplementedException();

    /// <summary>One year of ageing and the life check.</summary>
    public void AgeExe() => throw new NotImplementedException();

    /// <summary>A year's cultivation alone; nothing calls it.</summary>
    public void DayExe_Exp() => throw new NotImplementedException();

    /// <summary>Moves the disciple to a cell; the flag is ignored.</summary>
    public void Move(Int3 newpoint, bool onlyChangePoint) => throw new NotImplementedException();

    /// <summary>Whether the disciple's traits let him be moved to the cell.</summary>
    public bool MoveJug(Int3 newpoint) => throw new NotImplementedException();

    /// <summary>Walks off to the first free cell of the sect's own ground.</summary>
    public void EscapeWithOutWork() => throw new NotImplementedException();

    /// <summary>The object on the disciple's cell, if any.</summary>
    public OnNodeObjBasic? GetOnNodeObj() => throw new NotImplementedException();

    /// <summary>The world position of the disciple's token.</summary>
    public Vector3 worldPoint => throw new NotImplementedException();

    /// <summary>Shows a line in the token's speech bubble.</summary>
    public void Say(string str) => throw new NotImplementedException();
}
