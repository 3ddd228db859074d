/// <summary>The view block of an old storehouse building, which can always be dragged.</summary>
public class Build16_Info : OnNodeBuildInfo
{
    public override bool DragStart() => true;
}
