/// <summary>A disciple's life story.</summary>
[Serializable]
public class HeroStoryCtrl
{
    public List<StoryInfo> infos = [];

    [NonSerialized]
    public HeroEntity? own;

    public void Init(HeroEntity own) => this.own = own;

    public void Load(HeroEntity own) => this.own = own;

    public void Save() { }

    /// <summary>Does nothing; nothing calls it.</summary>
    public void AddStory(StoryType storyType, ulong[] ids) { }
}
