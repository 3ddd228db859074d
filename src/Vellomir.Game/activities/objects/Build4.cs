/// <summary>A preaching pavilion from older saves; a named cell without a job.</summary>
[Serializable]
public class Build4 : BuildBasic
{
    public Build4() { }

    public override string name => "传道阁";
}
