/// <summary>A pooled view of a warehouse entry; what it shows is set by its owner.</summary>
public class WarehouseUIObj : PoolComponentBasic
{
    public Image typeImage = null!;

    public List<Image> images = [];

    public List<Label> texts = [];

    public void Init() { }

    public void Refresh() { }
}
