/// <summary>Alchemy partner: a better pill grade for himself and his neighbours in alchemy.</summary>
public sealed class Tag301 : TagBasic
{
    public override int ID => 301;

    protected override void Subscribe()
    {
        // Uses Listen directly because OnOwnJob would drop the neighbours' jobs, which must be
        // refined too.
        Listen(EventID.EventSpecialRareAddCalculate, Refine);
        OnOwn(EventID.HeroPointMove, ShowHelped, whileActive: true);
    }

    /// <summary>
    /// A null job gives false, so a disciple without work can be passed in unchecked.
    /// </summary>
    static bool IsAlchemy(OnNodeObjBasic? job) => job is ElixriBuild or ElixriEvent;

    void Refine(object[]? payload)
    {
        // This event carries the job in slot 0 and the disciple in slot 1.
        if (!OwnerActive || Slot<OnNodeObjBasic>(payload, 0) is not { } job || !IsAlchemy(job))
            return;
        if (Slot<HeroEntity>(payload, 1) is not { } worker)
            return;
        // The owner is matched by reference, so his own job counts whatever IsNear says of his own
        // cell.
        if (ReferenceEquals(worker, hero) || GlobleHelper.IsNear(worker.point, hero.point))
            job.specailRare += e0;
    }

    void ShowHelped()
    {
        foreach (var helped in Neighbours.Append(hero))
            if (IsAlchemy(helped.GetOnNodeObj()))
                ShowFx(helped, FxType.Up);
    }
}
