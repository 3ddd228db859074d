/// <summary>The view block of a recruit candidate, who can always be dragged.</summary>
public class RecruitEvent_Info : OnNodeEventInfo
{
    public override bool DragStart() => true;
}
