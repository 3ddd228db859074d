using System.Collections;

namespace Utility;

/// <summary>Steps a list of iterator routines once a frame, logging what each one yields.</summary>
public class RoutineNodo
{
    /// <summary>An entry of a queued routine; kept for callers that order routines, which none does.</summary>
    public struct EnumeratorInfo
    {
        public int queue;
        public IEnumerator method;
    }

    public List<IEnumerator> iem = [];

    /// <summary>Advances every routine one step; a finished one leaves the list and none is skipped.</summary>
    public void Update()
    {
        for (var index = 0; index < iem.Count; )
        {
            if (iem[index].MoveNext())
            {
                Log.Info($"{iem[index].Current}");
                index++;
            }
            else
                iem.RemoveAt(index);
        }
    }
}
