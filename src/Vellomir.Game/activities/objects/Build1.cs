/// <summary>A demon-suppressing tower from older saves; a named cell without a job.</summary>
[Serializable]
public class Build1 : BuildBasic
{
    public Build1() { }

    public override string name => "镇妖塔";
}
