/// <summary>The main hall from older saves; a named cell without a job.</summary>
[Serializable]
public class Build5 : BuildBasic
{
    public Build5() { }

    public override string name => "大殿";

    public override Color color => new(1, 1, 0, 1);
}
