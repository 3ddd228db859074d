/// <summary>The portrait of a recruit candidate, from which the player may send him away.</summary>
public class RecruitPanel : Entity
{
    /// <summary>The recruit event shown.</summary>
    public RecruitEvent? re;

    /// <summary>Shows a candidate.</summary>
    public void OpenPanel(RecruitEvent re) => this.re = re;
}
