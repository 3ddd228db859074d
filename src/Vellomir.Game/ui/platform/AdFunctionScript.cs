/// <summary>The rewarded-video facade: what a video unlocks runs once its reward is granted.</summary>
public class AdFunctionScript : Singleton<AdFunctionScript>
{
    /// <summary>
    /// Shows a video and runs the action when its reward is granted. The game plays offline with no video
    /// service, so the reward is granted at once.
    /// </summary>
    public void ShowAD(Action action) => action();

    /// <summary>Loads the first video, so one is ready when the player asks.</summary>
    public void LoadAD() { }
}
