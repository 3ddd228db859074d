/// <summary>The ordinary temperament: no effect at all; also what a draw gives when nothing can be drawn.</summary>
public sealed class Tag0 : TagBasic
{
    public override int ID => 0;
}
