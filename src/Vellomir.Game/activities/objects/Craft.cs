/// <summary>
/// One craft as its room and its one-shot event practise it: the skill the tokens show, the material the
/// limit panel names, the description of a job and what a finished job makes.
/// </summary>
public abstract class Craft
{
    /// <summary>The attribute every disciple token shows while the object is dragged or tapped.</summary>
    public abstract ShowInfoUIType Skill { get; }

    /// <summary>The material line of the limit panel.</summary>
    public abstract string LimitCaption { get; }

    /// <summary>The work state a disciple on the object is in.</summary>
    public abstract StateBasic NewState();

    /// <summary>The description of a job that takes this much material.</summary>
    public abstract string Describe(int cost);

    /// <summary>The toast of a one-shot object that found no material to use.</summary>
    public abstract string VanishText(string title);

    /// <summary>The finish of a job; false when nothing was made.</summary>
    public abstract bool Make<T>(T job, HeroEntity hero, int cost)
        where T : OnNodeObjBasic, ILimitRareSet;

    /// <summary>The finish of a one-shot object's job: it is used up, and says so when it made nothing.</summary>
    public void MakeOnce<T>(T job, HeroEntity hero, int cost)
        where T : OnNodeObjBasic, ILimitRareSet
    {
        if (!Make(job, hero, cost))
            TopMassagePanel.instance?.Send(VanishText(job.name));
        job.Destory();
    }
}
