/// <summary>The material cost of a job, which traits may scale.</summary>
public interface ICostCount
{
    int cost { get; set; }
}
