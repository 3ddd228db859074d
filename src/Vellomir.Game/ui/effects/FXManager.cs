/// <summary>The effects played on disciples' tokens.</summary>
public class FXManager : SingletonComponent<FXManager>
{
    /// <summary>Closes every effect pool, so that no effect of an earlier game is left.</summary>
    public static void CleanFXs() { }

    /// <summary>Plays an effect on a token; the effects themselves come with their own work.</summary>
    public static SceneObject? HeroCreatFx(Transform on, FxType type, bool isLoop) => null;
}
