/// <summary>One entry of a disciple's life story.</summary>
[Serializable]
public class StoryInfo
{
    public ulong time;
    public int configid;
    public ulong[] ids = [];
}
