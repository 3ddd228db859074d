/// <summary>The sound check of the debug console: three buttons, each playing one of the test sounds.</summary>
public class TestAudion : Component
{
    public const string Occupy = "area_occupy";
    public const string Unlock = "area_unlock";
    public const string Bar = "building_bar";

    /// <summary>The captions of the three buttons, with what each plays.</summary>
    public static readonly (string Caption, Action Press)[] Buttons =
    [
        ("A1", static () => AudioManager.Instance?.PlayAudion(Occupy)),
        ("A2", static () => AudioManager.Instance?.PlayAudion(Unlock, true)),
        ("A3", static () => AudioManager.Instance?.PlayAudion(Bar)),
    ];
}
