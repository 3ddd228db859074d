/// <summary>
/// One grid object shown as an entry of a list, as the level-up summary lists the new buildings; a press on it
/// runs the object's long-press action.
/// </summary>
public class OnNodeUIObj : PoolComponentBasic
{
    /// <summary>The object shown.</summary>
    public OnNodeObjBasic? obj;

    public Label title = null!;

    public Image picture = null!;

    /// <summary>The picture of each kind of object, by class name, given by the layout.</summary>
    public IReadOnlyDictionary<string, Sprite> pictures = new Dictionary<string, Sprite>();

    public void InitObj(OnNodeObjBasic obj)
    {
        this.obj = obj;
        title.Text = obj.name;
        picture.Sprite = pictures.GetValueOrDefault(obj.GetType().Name);
    }

    /// <summary>The entry was pressed.</summary>
    public void OnClick() => obj?.OnPass();
}
