/// <summary>A guardian pavilion from older saves; a named cell without a job.</summary>
[Serializable]
public class Build10 : BuildBasic
{
    public Build10() { }

    public override string name => "护道阁";
}
