/// <summary>A spirit beast a disciple may try to contract.</summary>
[Serializable]
public class AnimalEvent : EventBasic
{
    /// <summary>The beast's rarity.</summary>
    public int rare;

    /// <summary>The contract chance in percent while the traits edit it.</summary>
    public int bufP;

    public AnimalEvent() { }

    public AnimalEvent(int rare) => this.rare = rare;

    public override OnNodeEachUIInfo? SetMono(OnNodeObjMono mono)
    {
        base.SetMono(mono);
        return mono.animalEvent_Info;
    }

    public override void OnClick() => MainPanel.instance.ChangeShowInfo(DragingShowHeroAbillity());

    public override StateBasic GetHeroState() => new ElixirState();
}
