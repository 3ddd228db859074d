/// <summary>The four kinds of combat power.</summary>
public enum PowerType
{
    magic = 0,
    useweap = 1,
    body = 2,
    mind = 3,
}
