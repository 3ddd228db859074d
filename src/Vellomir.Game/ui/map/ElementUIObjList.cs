/// <summary>A row of element icons taken from the pool.</summary>
public class ElementUIObjList : Component
{
    /// <summary>The icon template.</summary>
    public Template obj = null!;

    /// <summary>The icons in use.</summary>
    public List<ElementUIObj> list = [];

    public void InitList(List<ElementType>? elements, bool isbest)
    {
        Active = true;
        foreach (var icon in list)
            ObjectPoolManager.Instance.Recycle(icon);
        list.Clear();
        if (elements is null || elements.Count == 0)
            return;
        foreach (var element in elements)
        {
            if (ObjectPoolManager.Instance.Acquire(obj, transform) is not ElementUIObj icon)
                continue;
            // Attached again so the icons stand in the element order.
            icon.transform.AttachTo(transform);
            icon.transform.Scale = Vector3.One;
            icon.Init(element, isbest);
            list.Add(icon);
        }
    }

    public void Hide() => Active = false;
}
