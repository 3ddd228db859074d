namespace Vellomir.Engine;

/// <summary>Fades everything below this object together, and can make it deaf to the pointer.</summary>
public sealed class AlphaGroup : Component
{
    float alpha = 1;

    public float Alpha
    {
        get => alpha;
        set
        {
            value = Maths.Saturate(value);
            if (alpha == value)
                return;
            alpha = value;
            sceneObject?.transform.Rearranged();
        }
    }

    /// <summary>When false, the pointer passes through everything below this object.</summary>
    public bool BlocksPointer
    {
        get => blocksPointer;
        set
        {
            if (blocksPointer == value)
                return;
            blocksPointer = value;
            sceneObject?.transform.Rearranged();
        }
    }

    bool blocksPointer = true;

    protected override void OnEnabled() => transform.Rearranged();

    protected override void OnDisabled() => transform.Rearranged();

    /// <summary>Fades to an alpha over some seconds.</summary>
    public Tween FadeTo(float to, float seconds)
    {
        var from = alpha;
        return Tween.Run(sceneObject, this, seconds, p => Alpha = from + (to - from) * p);
    }
}
