namespace Vellomir.Scene;

/// <summary>Keeps a dropdown's chevron at its right end, whatever width the layout gives the dropdown.</summary>
public sealed class ChevronPlacer : Component, ILayoutGroup
{
    const float Margin = 14;

    public Transform? Chevron { get; set; }

    public void Arrange(Transform owner)
    {
        if (Chevron is { } chevron)
            chevron.LocalPosition = new(owner.Size.X / 2 - Margin - chevron.Size.X / 2, 0, 0);
    }
}
