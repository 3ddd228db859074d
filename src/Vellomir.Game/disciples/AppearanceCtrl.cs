/// <summary>A disciple's appearance record; it holds nothing yet.</summary>
[Serializable]
public class AppearanceCtrl
{
    [NonSerialized]
    public HeroEntity? own;

    public void Init(HeroEntity own) => this.own = own;

    public void Load(HeroEntity own) => this.own = own;

    public void Save() { }
}
