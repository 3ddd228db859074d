/// <summary>
/// The play-time kit of this build: it goes to no network and keeps no record of anyone, and lets the
/// signed-in player play after a moment. Tests and the lab may switch its answer.
/// </summary>
public sealed class LocalPlayTimeKit : Singleton<LocalPlayTimeKit>, IPlayTimeKit
{
    /// <summary>How long the answer takes, in seconds of real time.</summary>
    public const float AnswerSeconds = 0.2f;

    const int ClientIdLength = 18;

    /// <summary>The code the kit answers every start with.</summary>
    public int answerCode = IPlayTimeKit.PlayAllowedCode;

    Action<PlayTimeMessage>? onMessage;
    Action<string>? onError;
    string clientId = "";

    /// <summary>Whether the game has started the kit.</summary>
    public bool Started => onMessage is not null;

    /// <summary>What the kit was last told to enforce: time limit, payment limit, account switching shown.</summary>
    public (bool TimeLimit, bool PaymentLimit, bool ShowSwitchAccount) Rules { get; private set; }

    /// <summary>The player of the latest start.</summary>
    public string LastUser { get; private set; } = "";

    public void Init(
        string clientId,
        bool timeLimit,
        bool paymentLimit,
        bool showSwitchAccount,
        Action<PlayTimeMessage> onMessage,
        Action<string> onError
    )
    {
        this.clientId = clientId;
        Rules = (timeLimit, paymentLimit, showSwitchAccount);
        (this.onMessage, this.onError) = (onMessage, onError);
    }

    public void Start(bool usePlatformLogin, string userIdentifier)
    {
        LastUser = userIdentifier;
        if (onMessage is not { } message || onError is not { } error)
            return;
        if (!IsClientId(clientId))
        {
            error("the client id is not known");
            return;
        }
        if (!usePlatformLogin || userIdentifier.Length == 0)
        {
            error("nobody signed in");
            return;
        }
        var code = answerCode;
        TimerManager.Instance.AddTimer(
            AnswerSeconds,
            () =>
                message(
                    new PlayTimeMessage(
                        code,
                        code == IPlayTimeKit.PlayAllowedCode ? "play may begin" : "play is refused"
                    )
                ),
            Timer.TimerType.RealTimeUpdate,
            1
        );
    }

    static bool IsClientId(string id) =>
        id.Length == ClientIdLength && id.All(static c => char.IsAsciiDigit(c) || char.IsAsciiLetterLower(c));
}
