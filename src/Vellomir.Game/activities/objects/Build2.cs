/// <summary>A trial mountain from older saves; a named cell without a job.</summary>
[Serializable]
public class Build2 : BuildBasic
{
    public Build2() { }

    public override string name => "试炼山";
}
