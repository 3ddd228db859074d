/// <summary>The view block of a fortune: the element it asks for, when it asks for one.</summary>
public class LuckEvent_Info : OnNodeEventInfo
{
    /// <summary>The mark of the element wanted.</summary>
    public Image conditon = null!;

    /// <summary>The element icons, by element.</summary>
    public List<Sprite> elementIcons = [];

    /// <summary>The fortune shown.</summary>
    public LuckEvent? re;

    public override void Start(OnNodeObjMono view)
    {
        base.Start(view);
        if (view.onwer is not LuckEvent luck)
            return;
        re = luck;
        var wanted = luck.condition is { type: ItemConditionType.elment } condition ? condition.para : -1;
        conditon.sceneObject.Active = wanted >= 0 && wanted < elementIcons.Count;
        if (conditon.sceneObject.Active)
            conditon.Sprite = elementIcons[wanted];
    }

    public override void End() => conditon.sceneObject.Active = false;
}
