/// <summary>The sect summary strip of the HUD: name, level, disciples, experience, spirit stones, herbs and ores.</summary>
public class Warehouse_MainPanel : Component
{
    public Label groupName = null!;

    public Label groupLevel = null!;

    public Label groupPeopleCcount = null!;

    public Label levelSliderText = null!;

    public Image levelSliderImage = null!;

    /// <summary>The strip's root, shown and hidden.</summary>
    public SceneObject obj = null!;

    public Label gold = null!;

    /// <summary>Herb counters by level 1 to 5.</summary>
    public List<Label> herbs = [];

    /// <summary>Ore counters by level 1 to 5.</summary>
    public List<Label> ores = [];

    /// <summary>The warehouse buttons: pills, techniques, artifacts, spirit beasts.</summary>
    public List<SceneObject> btns = [];

    /// <summary>Starts listening for the sect's changes; the strip's own counters come with the warehouse views.</summary>
    public void Init() { }

    /// <summary>Stops listening.</summary>
    public void Relese() { }

    public void Show() => obj.Active = true;

    public void Hide() => obj.Active = false;
}
