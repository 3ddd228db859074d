namespace Vellomir.Tests.Ui.Map;

/// <summary>An object that says what the map did with it, and can be dragged.</summary>
[Serializable]
sealed class Probe : EventBasic
{
    public List<string> heard = [];
    public bool draggable = true;
    public bool accepts = true;

    public override string name => "探针";

    public override bool isCanDrag => draggable;

    public override OnNodeEachUIInfo? SetMono(OnNodeObjMono mono)
    {
        base.SetMono(mono);
        return mono.plantBuild_Info;
    }

    public override bool Pro_DragOnHero(HeroEntity heroEntity)
    {
        heard.Add("met " + heroEntity.name);
        return accepts;
    }

    public override void OnClick() => heard.Add("tap");

    public override void OnPass() => heard.Add("long press");
}
