/// <summary>
/// The account login as the game sees it: started with the game's client id, it signs the player in and
/// hands over his profile, each answer a task that completes on the main thread. A failure of the service
/// itself is a <see cref="LoginServiceException"/>.
/// </summary>
public interface ILoginService
{
    void Init(string clientId);

    /// <summary>Signs the player in; the task gives the access token.</summary>
    Task<string> LoginAsync();

    /// <summary>The signed-in player's profile; its JSON form carries his union id as "unionid".</summary>
    Task<LoginProfile> GetProfileAsync();
}
