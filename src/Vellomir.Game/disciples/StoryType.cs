/// <summary>Kinds of life-story entries.</summary>
public enum StoryType
{
    join = 0,
    dead = 1,
}
