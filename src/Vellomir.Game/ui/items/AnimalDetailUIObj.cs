/// <summary>The spirit-beast detail popup, hosted by the toast panel.</summary>
public class AnimalDetailUIObj : Component
{
    /// <summary>Shows a disciple's beast at a point; the continuation runs after a release.</summary>
    public void Show(HeroEntity hero, AnimalEntity animal, Vector3 point, Action? refreshAction) { }
}
