/// <summary>The block of a fortune's view: the icon of the element it asks for.</summary>
public class LuckEvent_Info : OnNodeEventInfo
{
    /// <summary>The element icon, from the view's template.</summary>
    public Image? conditon;

    /// <summary>The fortune shown.</summary>
    public LuckEvent? re;

    public override void Start(OnNodeObjMono view)
    {
        base.Start(view);
        if (view.onwer is not LuckEvent luck)
            return;
        re = luck;
        if (conditon is null)
            return;
        var element = luck.condition.type == ItemConditionType.elment;
        if (element)
            conditon.Sprite = IconSpritesManager.Instance!.elements[luck.condition.para];
        conditon.sceneObject.Active = element;
    }

    public override void End()
    {
        if (conditon is not null)
            conditon.sceneObject.Active = false;
    }
}
