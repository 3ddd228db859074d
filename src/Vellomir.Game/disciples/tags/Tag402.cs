/// <summary>Heaven-sent talent: every attribute and quicker jobs.</summary>
public sealed class Tag402 : UniversalTag
{
    public override int ID => 402;

    public override void Join() => RaiseAllAttributes(e0);

    protected override void Subscribe() => ShortenJobs(() => e1);
}
