/// <summary>A success chance that traits could scale; nothing reads it.</summary>
public interface IEventSucced
{
    float succedRare { get; set; }
}
