/// <summary>A spirit formation from older saves; a named cell without a job.</summary>
[Serializable]
public class Build11 : BuildBasic
{
    public Build11() { }

    public override string name => "灵阵";
}
