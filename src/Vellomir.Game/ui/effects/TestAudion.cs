/// <summary>The sound check of the debug console: three buttons of the immediate-mode GUI, each playing a test sound.</summary>
public class TestAudion : ImmediateGui
{
    public const string Occupy = "area_occupy";
    public const string Unlock = "area_unlock";
    public const string Bar = "building_bar";

    /// <summary>The captions of the three buttons, with what each plays.</summary>
    static readonly (string Caption, Action Press)[] Buttons =
    [
        ("A1", static () => AudioManager.Instance?.PlayAudion(Occupy)),
        ("A2", static () => AudioManager.Instance?.PlayAudion(Unlock, true)),
        ("A3", static () => AudioManager.Instance?.PlayAudion(Bar)),
    ];

    protected override void OnGui(Gui gui)
    {
        foreach (var (caption, press) in Buttons)
            if (gui.Button(caption, GuiStyle.Plain))
                press();
    }
}
