/// <summary>
/// The play-time kit for minors as the game sees it: started once with the game's client id and what to
/// enforce, then told who signed in; it answers with messages whose code says whether play may begin.
/// </summary>
public interface IPlayTimeKit
{
    /// <summary>The code that lets play begin.</summary>
    const int PlayAllowedCode = 500;

    /// <summary>The code that says the play-time rules do not allow play now.</summary>
    const int PlayRefusedCode = 1030;

    void Init(
        string clientId,
        bool timeLimit,
        bool paymentLimit,
        bool showSwitchAccount,
        Action<PlayTimeMessage> onMessage,
        Action<string> onError
    );

    /// <summary>Decides for the signed-in player; the answer comes as a message, or as an error text.</summary>
    void Start(bool usePlatformLogin, string userIdentifier);
}
