/// <summary>The highest material level one crafting job may spend, set from the limit panel.</summary>
public interface ILimitRareSet
{
    /// <summary>1 to 5; a job tries this level first and then each lower one. 0 or less spends nothing.</summary>
    int limitRare { get; set; }
}
