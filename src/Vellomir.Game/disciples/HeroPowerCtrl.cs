/// <summary>A list of techniques that no record holds.</summary>
[Serializable]
public class HeroPowerCtrl
{
    public List<GongfaEntity> gongfaList = [];
}
