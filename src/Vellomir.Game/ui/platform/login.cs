using System.Text.Json;

// The component keeps the lower-case name the scene has always known it by.
#pragma warning disable CS8981

/// <summary>
/// The login screen: it covers the game from the start, signs the player in with the account login and
/// hands him to the play-time kit, and goes once the kit lets play begin. Its two notices tell of a login
/// that failed and of play the rules refuse.
/// </summary>
public class login : Component
{
    /// <summary>Written when the kit lets play begin and the screen goes.</summary>
    public const string PlayLine = "play-time kit: play may begin";

    public const string RefusedLine = "play-time kit: play refused";

    public const string SignedInLine = "login: signed in";

    /// <summary>The game's client id at the login service and the kit.</summary>
    public string clientID = ServiceSettings.Instance.loginClientId;

    /// <summary>Tells the kit that the player signed in through the account login.</summary>
    public bool usePlatformLogin = true;

    /// <summary>The signed-in player's union id, filled by the login.</summary>
    public string userIdentifier = "";

    /// <summary>Kept with the screen; nothing reads it.</summary>
    public int cnt;

    /// <summary>The notice shown when the login service fails.</summary>
    public SceneObject o1 = null!;

    /// <summary>The notice shown when the play-time rules refuse play now.</summary>
    public SceneObject o2 = null!;

    /// <summary>The account login the screen signs in through.</summary>
    public ILoginService loginService = LocalLoginService.Instance;

    /// <summary>The play-time kit the screen hands the player to.</summary>
    public IPlayTimeKit playTimeKit = LocalPlayTimeKit.Instance;

    // The services may answer on their own threads; their answers, and the login's steps after each wait,
    // run here on the main thread.
    readonly MainThreadQueue mainThread = new();

    protected override void OnStarted() => 防沉迷();

    protected override void OnFrame() => mainThread.RunWaiting();

    /// <summary>The login button: the login runs on, and the button returns at once.</summary>
    public void 登录() => mainThread.InContext(() => _ = dlAsync());

    /// <summary>The close button of a notice: 1 the failed login's, 2 the refused play's.</summary>
    public void cls(int id)
    {
        if (id == 1)
            o1.Active = false;
        else if (id == 2)
            o2.Active = false;
    }

    public void exit() => App.Quit();

    /// <summary>Hands the signed-in player to the kit, which answers through its message handler.</summary>
    public void 验证() => playTimeKit.Start(usePlatformLogin, userIdentifier);

    /// <summary>Starts the kit, enforcing neither limit and hiding account switching, then the login service.</summary>
    public void 防沉迷()
    {
        playTimeKit.Init(
            clientID,
            timeLimit: false,
            paymentLimit: false,
            showSwitchAccount: false,
            message => mainThread.Post(_ => OnKitMessage(message), null),
            static _ => { }
        );
        loginService.Init(clientID);
    }

    /// <summary>
    /// Signs in, reads the player's union id from his profile and hands him to the kit. A failure of the
    /// login service shows its notice; the player may press login again and it starts over.
    /// </summary>
    public async Task dlAsync()
    {
        try
        {
            await loginService.LoginAsync();
            var profile = await loginService.GetProfileAsync();
            using var json = JsonDocument.Parse(JsonSerializer.Serialize(profile));
            userIdentifier = json.RootElement.GetProperty("unionid").GetString() ?? "";
            Log.Info(SignedInLine);
            验证();
        }
        catch (LoginServiceException failure)
        {
            Log.Warning($"login failed: {failure.Message}");
            o1.Active = true;
        }
        catch (Exception other)
        {
            // Not the service's own failure: nothing the player could act on, so only the console hears of it.
            Log.Warning($"login ended: {other.Message}");
        }
    }

    void OnKitMessage(PlayTimeMessage message)
    {
        if (message.code == IPlayTimeKit.PlayAllowedCode)
        {
            Log.Info(PlayLine);
            sceneObject.Active = false;
        }
        else if (message.code == IPlayTimeKit.PlayRefusedCode)
        {
            Log.Info(RefusedLine);
            o2.Active = true;
        }
    }
}
