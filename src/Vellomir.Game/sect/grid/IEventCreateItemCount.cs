/// <summary>The yield base of a job, which traits may scale.</summary>
public interface IEventCreateItemCount
{
    float creatCount { get; set; }
}
