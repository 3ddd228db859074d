/// <summary>A map view that knows the canvas it draws on and its order among the views there.</summary>
public interface ICanvasOrderLayer
{
    int order { get; }

    Canvas? canva { get; }
}
