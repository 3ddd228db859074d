/// <summary>
/// A trait that gives every fellow disciple it suits a one-off bonus, once each, marked so that no load or
/// second holder gives it again: those in the sect when the owner joins, and everyone who joins after.
/// </summary>
public abstract class SectSpreadTag : TagBasic
{
    /// <summary>The marker a disciple carries once he has the bonus.</summary>
    protected abstract string Sign { get; }

    /// <summary>Whether the bonus is for that disciple at all.</summary>
    protected abstract bool Suits(HeroEntity other);

    /// <summary>Writes the bonus into the disciple.</summary>
    protected abstract void Give(HeroEntity other);

    protected override void Subscribe() => Listen(EventID.AddHero, Joined);

    /// <summary>Gives the bonus to a disciple it suits who lacks it; true when it did.</summary>
    protected bool JugAndExe(HeroEntity other)
    {
        if (!Suits(other) || other.signList.Contains(Sign))
            return false;
        Give(other);
        other.signList.Add(Sign);
        return true;
    }

    void Joined(object[]? payload)
    {
        if (!OwnerActive || Slot<HeroEntity>(payload, 0) is not { } joining)
            return;
        if (!ReferenceEquals(joining, hero))
        {
            JugAndExe(joining);
            return;
        }
        // A copy: a longer life re-checks survival, and one already past his end leaves the sect at once.
        foreach (var other in PowerGroupEntity.instance.heros.ToArray())
            if (JugAndExe(other))
                ShowFx(other, FxType.Up);
    }
}
