using System.Collections;

/// <summary>
/// A ring chart of a list of whole numbers: each slice fills its share of the total, moving there from its
/// last fill along a curve.
/// </summary>
public class CircularChartManager : Component
{
    const float DefaultMoveTime = 0.5f;

    /// <summary>The slices in order; each is nested under the one before it.</summary>
    public List<FollowRound> rounds = [];

    /// <summary>Progress of a transition for the share of its time gone, both from 0 to 1.</summary>
    public AnimationCurve curve = AnimationCurve.EaseInOut(0, 0, 1, 1);

    /// <summary>Seconds of a transition.</summary>
    public float movetime = DefaultMoveTime;

    /// <summary>Moves the slices to the shares of the values; values beyond the slices count only in the total.</summary>
    public void Refresh(List<int> values)
    {
        var oldList = rounds.Select(static round => round.currTexture.FillAmount).ToList();
        var sum = values.Sum();
        var newList = new List<float>(rounds.Count);
        // A short list or a total of nothing would divide by nothing: the slices it leaves out are empty.
        for (var i = 0; i < rounds.Count; i++)
            newList.Add(sum != 0 && i < values.Count ? (float)values[i] / sum : 0);
        StopRoutines();
        Run(Move(oldList, newList));
    }

    /// <summary>The transition, one step a frame; the first step already moves.</summary>
    public IEnumerator Move(List<float> oldList, List<float> newList)
    {
        var elapsed = 0f;
        while (true)
        {
            elapsed = MathF.Min(elapsed + Clock.FrameSeconds, movetime);
            var progress = curve.Evaluate(movetime > 0 ? elapsed / movetime : 1);
            for (var i = 0; i < oldList.Count; i++)
                rounds[i].Refresh(oldList[i] + (newList[i] - oldList[i]) * progress);
            if (elapsed >= movetime)
            {
                for (var i = 0; i < oldList.Count; i++)
                    rounds[i].Refresh(newList[i]);
                yield break;
            }
            yield return null;
        }
    }

    protected override void OnCreated()
    {
        for (var i = 0; i < rounds.Count; i++)
        {
            rounds[i].transform.Angle = 0;
            rounds[i].InitObj(GlobleHelper.GetColor(i));
            rounds[i].Refresh(0);
        }
    }
}
