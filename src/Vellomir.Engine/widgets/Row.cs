namespace Vellomir.Engine;

/// <summary>Children side by side from the left.</summary>
public sealed class Row : LinearGroup
{
    protected override bool Horizontal => true;
}
