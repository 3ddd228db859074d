/// <summary>The relationships section: parents, teacher, companion, children and students.</summary>
public class HeroRelationshipInfo
{
    const string Unknown = "未知";
    const string NoOne = "无";
    const string ParentsGap = "     ";

    public Label parents = null!;
    public Label teacher = null!;
    public Label companion = null!;
    public Label children = null!;
    public Label students = null!;

    /// <summary>
    /// Writes all the labels on each call, so no name of a previously shown disciple stays behind.
    /// </summary>
    public void Refresh(HeroEntity hero)
    {
        var ship = hero.rshipCtrl;
        // The dad entry alone decides: null or empty, it puts the unknown text in place of both
        // names; otherwise mon comes first, then the gap, then dad.
        parents.Text = string.IsNullOrEmpty(ship.dad) ? Unknown : ship.mon + ParentsGap + ship.dad;
        teacher.Text = string.IsNullOrEmpty(ship.teacher) ? NoOne : ship.teacher;
        companion.Text = string.IsNullOrEmpty(ship.companion) ? NoOne : ship.companion;
        children.Text = NoOne;
        students.Text = NoOne;
    }
}
