/// <summary>
/// The account login of this build: it goes to no network, but signs the player in with the one local
/// account of this machine after a moment. Tests and the lab may make the coming logins fail.
/// </summary>
public sealed class LocalLoginService : Singleton<LocalLoginService>, ILoginService
{
    /// <summary>How long each answer takes, in seconds of real time.</summary>
    public const float AnswerSeconds = 0.3f;

    /// <summary>The union id of the local account: the same player on every run on this machine.</summary>
    public const string LocalAccountId = "local";

    public const string LocalNickname = "本地玩家";

    /// <summary>So many of the coming logins fail, as a service out of reach would fail them.</summary>
    public int failingLogins;

    string clientId = "";
    string? token;
    int logins;

    /// <summary>The client id the service was started with.</summary>
    public string ClientId => clientId;

    public void Init(string clientId) => this.clientId = clientId;

    public Task<string> LoginAsync() =>
        Answer(() =>
        {
            if (clientId.Length == 0)
                throw new LoginServiceException("the login service was not started");
            if (failingLogins > 0)
            {
                failingLogins--;
                throw new LoginServiceException("the login service could not be reached");
            }
            logins++;
            return token = $"local-token-{logins}";
        });

    public Task<LoginProfile> GetProfileAsync() =>
        Answer(() =>
            token is null
                ? throw new LoginServiceException("nobody is signed in")
                : new LoginProfile(LocalAccountId, LocalNickname)
        );

    /// <summary>Answers after a moment, on the main thread, as the service's own thread would hand it over.</summary>
    static Task<T> Answer<T>(Func<T> answer)
    {
        var task = new TaskCompletionSource<T>();
        TimerManager.Instance.AddTimer(
            AnswerSeconds,
            () =>
            {
                try
                {
                    task.SetResult(answer());
                }
                catch (LoginServiceException failure)
                {
                    task.SetException(failure);
                }
            },
            Timer.TimerType.RealTimeUpdate,
            1
        );
        return task.Task;
    }
}
