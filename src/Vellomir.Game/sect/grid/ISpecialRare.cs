/// <summary>The chance in percent of a better result grade, which traits may raise.</summary>
public interface ISpecialRare
{
    float specailRare { get; set; }
}
