/// <summary>The service that lives for the whole run: it owns the game controller and the tag catalogue and starts the game.</summary>
public class GameManager : SingletonComponent<GameManager>
{
    /// <summary>The only game controller.</summary>
    public GameCtrl gameCtrl = new();

    /// <summary>The trait-tag catalogue.</summary>
    public TagsCtrl tagsCtrl = new();
}
