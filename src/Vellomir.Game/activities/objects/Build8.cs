/// <summary>An artifact pavilion from older saves; a named cell without a job.</summary>
[Serializable]
public class Build8 : BuildBasic
{
    public Build8() { }

    public override string name => "藏器阁";
}
