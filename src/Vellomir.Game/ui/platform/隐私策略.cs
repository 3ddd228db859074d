/// <summary>
/// The consent panel: it shows the privacy policy, and the player's agreement is recorded, the panel goes and
/// whatever waited for the agreement runs.
/// </summary>
public class 隐私策略 : Entity
{
    /// <summary>Set to 1 once the player has agreed.</summary>
    public const string AgreedKey = "隐私策略";

    /// <summary>What runs once the player has agreed.</summary>
    public Action? startAction;

    /// <summary>Where the policy is shown.</summary>
    public Label text = null!;

    public string 隐私策略内容;

    public 隐私策略() => 隐私策略内容 = PrivacyPolicy.Text;

    /// <summary>Shows the policy; <paramref name="startAction"/> runs once the player agrees.</summary>
    public void ShowPanel(Action? startAction)
    {
        cachedSceneObject.Active = true;
        text.Text = 隐私策略内容;
        this.startAction = startAction;
    }

    /// <summary>The agree button: recorded, the panel gone for the rest of the run, and what waited runs.</summary>
    public void Onclick_Agree()
    {
        Preferences.Write(AgreedKey, 1);
        cachedSceneObject.Destroy();
        startAction?.Invoke();
    }

    public void Onclick_Quit() => App.Quit();
}
