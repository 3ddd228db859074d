namespace Vellomir.Engine;

/// <summary>The everyday tweens of a transform: each starts from where the transform is now.</summary>
public static class Tweens
{
    public static Tween MoveTo(this Transform transform, Vector3 position, float seconds)
    {
        var from = transform.Position;
        return Tween.Run(
            transform.sceneObject,
            transform,
            seconds,
            p => transform.Position = Vector3.Lerp(from, position, p)
        );
    }

    public static Tween MoveLocalTo(this Transform transform, Vector3 position, float seconds)
    {
        var from = transform.LocalPosition;
        return Tween.Run(
            transform.sceneObject,
            transform,
            seconds,
            p => transform.LocalPosition = Vector3.Lerp(from, position, p)
        );
    }

    public static Tween ScaleTo(this Transform transform, Vector3 scale, float seconds)
    {
        var from = transform.Scale;
        transform.ScaleTweens++;
        return Tween
            .Run(transform.sceneObject, transform, seconds, p => transform.Scale = from + (scale - from) * p)
            .Finally(() => transform.ScaleTweens--);
    }

    /// <summary>Turns to an angle in degrees, the long way round if that is what the numbers say.</summary>
    public static Tween RotateTo(this Transform transform, float angle, float seconds)
    {
        var from = transform.Angle;
        return Tween.Run(
            transform.sceneObject,
            transform,
            seconds,
            p => transform.Angle = from + (angle - from) * p
        );
    }

    /// <summary>Fades a graphic's alpha, leaving its colour as it is; the graphic is the tween's target.</summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds)
    {
        var from = graphic.Color.A;
        return Tween.Run(
            graphic.sceneObject,
            graphic,
            seconds,
            p => graphic.Color = graphic.Color.WithAlpha(from + (alpha - from) * p)
        );
    }

    /// <summary>A number from one value to another, for whatever the setter does with it.</summary>
    public static Tween Value(
        this SceneObject owner,
        float from,
        float to,
        float seconds,
        Action<float> set
    ) => Tween.Run(owner, owner, seconds, p => set(from + (to - from) * p));
}
