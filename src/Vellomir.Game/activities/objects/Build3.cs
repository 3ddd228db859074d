/// <summary>A punishment valley from older saves; a named cell without a job.</summary>
[Serializable]
public class Build3 : BuildBasic
{
    public Build3() { }

    public override string name => "惩戒谷";
}
