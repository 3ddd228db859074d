/// <summary>One slice of a ring chart: a radially filled picture turned to start where the slice before it ends.</summary>
public class FollowRound : Component
{
    const float FullTurn = 360;

    /// <summary>The slice before this one, or none for the first.</summary>
    public Image? priorObj;

    /// <summary>This slice's picture: its colour and how much of the ring it fills.</summary>
    public Image currTexture = null!;

    public void InitObj(Color color) => currTexture.Color = color;

    /// <summary>
    /// Turns the slice by its predecessor's fill, anticlockwise as the slices fill, and fills r of the ring;
    /// the turn is local, so nested under its predecessor the slice starts where that one ends.
    /// </summary>
    public void Refresh(float r)
    {
        if (priorObj is not null)
        {
            var f = priorObj.FillAmount;
            transform.Angle = float.IsNaN(f) ? 0 : f * FullTurn;
        }
        currTexture.FillAmount = r;
    }
}
