/// <summary>
/// The wandering merchant: eleven offers of one kind of goods, bought for spirit stones from the merchant
/// panel. It takes no disciple, so it leaves at the next turn.
/// </summary>
[Serializable]
public class StoreEvent : EventBasic
{
    /// <summary>Which merchant picture the view shows.</summary>
    public int id;

    /// <summary>The offers still for sale, in order.</summary>
    public List<StoreCommodityInfo> infos = [];

    /// <summary>The kind of every offer, used only when the offers are made.</summary>
    [NonSerialized]
    readonly int type;

    /// <summary>The rarity of each offer, in order: five good ones, three rare, two very rare, one of heaven.</summary>
    static readonly int[] OfferRarities = [3, 3, 3, 3, 3, 4, 4, 4, 5, 5, 6];

    public StoreEvent() { }

    public StoreEvent(int type) => this.type = type;

    public override string name => "云游商";

    public override bool isCanDrag => false;

    public override bool isCanSetHero => false;

    /// <summary>The offers are made once, when the merchant arrives; a loaded one keeps those it had.</summary>
    public override void WhenJoin()
    {
        base.WhenJoin();
        foreach (var _ in OfferRarities)
        {
            var offer = new StoreCommodityInfo();
            offer.InitDiscount();
            infos.Add(offer);
        }
        for (var i = 0; i < infos.Count; i++)
            infos[i].InitEntity(type, OfferRarities[i]);
    }

    public override void OnClick()
    {
        base.OnClick();
        StorePanel.instance?.OpenPanel(this);
    }

    public override OnNodeEachUIInfo? SetMono(OnNodeObjMono mono)
    {
        base.SetMono(mono);
        return mono.storeEvent_Info;
    }

    /// <summary>Buys an offer still for sale, when the sect can pay for it.</summary>
    public bool Buy(StoreCommodityInfo info)
    {
        var warehouse = PowerGroupEntity.instance.mainWarehouse;
        if (!infos.Contains(info) || !warehouse.ContainGold(info.costCount))
            return false;
        infos.Remove(info);
        info.BuySuccess();
        warehouse.RemoveGold(info.costCount);
        return true;
    }
}
