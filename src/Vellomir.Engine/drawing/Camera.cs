namespace Vellomir.Engine;

/// <summary>
/// A view of the world from above: what stands at the camera's position appears at the centre of the
/// screen, <see cref="Zoom"/> screen points to a world unit. Nearer things have smaller z.
/// </summary>
public sealed class Camera : Component
{
    float zoom = 100;

    static Camera() => App.OnReset(() => main = null);

    /// <summary>The way the camera looks, away from the viewer: a step against it brings a thing nearer.</summary>
    public static Vector3 Forward => Vector3.UnitZ;

    /// <summary>The camera tagged as the main one, or the first camera made.</summary>
    public static Camera? Main
    {
        get => main;
        set
        {
            main = value;
            Screen.Invalidate();
        }
    }

    static Camera? main;

    /// <summary>Screen points per world unit.</summary>
    public float Zoom
    {
        get => zoom;
        set
        {
            zoom = MathF.Max(0.0001f, value);
            Screen.Invalidate();
        }
    }

    /// <summary>Maps world units to screen points.</summary>
    public Matrix3x2 View
    {
        get
        {
            var eye = transform.Position.Flat();
            return Matrix3x2.CreateTranslation(-eye)
                * Matrix3x2.CreateScale(zoom)
                * Matrix3x2.CreateTranslation(Screen.Size / 2);
        }
    }

    public Vector2 WorldToScreen(Vector3 world) => Vector2.Transform(world.Flat(), View);

    /// <summary>The point of the world on the plane z = <paramref name="depth"/> seen at a screen point.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float depth = 0) =>
        new(
            Vector2.Transform(point, Matrix3x2.Invert(View, out var inverse) ? inverse : Matrix3x2.Identity),
            depth
        );

    protected override void OnCreated() => Main ??= this;

    protected override void OnEnabled() => Screen.Invalidate();

    protected override void OnDisabled() => Screen.Invalidate();

    protected override void OnDestroyed()
    {
        if (Main == this)
            Main = null;
    }
}
