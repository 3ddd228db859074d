/// <summary>The view block of the old teaching pavilion, which can always be dragged.</summary>
public class Build16_Info : OnNodeBuildInfo
{
    public override bool DragStart() => true;

    public override void Pro_Update() { }
}
