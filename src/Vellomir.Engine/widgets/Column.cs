namespace Vellomir.Engine;

/// <summary>Children one below another from the top.</summary>
public sealed class Column : LinearGroup
{
    protected override bool Horizontal => false;
}
