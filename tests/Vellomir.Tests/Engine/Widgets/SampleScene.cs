using Vellomir.Scene;

namespace Vellomir.Tests.Engine.Widgets;

/// <summary>The sample scene loaded headless, and ways to find its widgets where the player sees them.</summary>
sealed class SampleScene : Headless
{
    public SampleScene()
    {
        Stage.Load(Sample.Scene);
        Frames(2);
    }

    public static T Find<T>(Func<T, bool>? which = null)
        where T : Component => Stage.FindAll<T>().First(c => which?.Invoke(c) ?? true);

    public static Vector2 PointOf(SceneObject item) => Vellomir.Engine.Widgets.ScreenRect(item).Centre;

    public void Click(SceneObject item) => Click(PointOf(item));
}
