namespace Vellomir.Tests.Engine.Layouts;

/// <summary>Stacks the active children downwards from its top and grows to fit them.</summary>
sealed class Column : Component, ILayoutGroup
{
    public int Passes { get; private set; }

    /// <summary>Whether it asks for a layout pass while one runs, as a careless group might.</summary>
    public bool Impatient { get; init; }

    public void Arrange(Transform owner)
    {
        Passes++;
        if (Impatient)
            Vellomir.Engine.Layout.Settle();
        var active = owner.Children.Where(static c => c.sceneObject.Active).ToList();
        var height = active.Sum(static c => c.Size.Y);
        var width = active.Count == 0 ? 0 : active.Max(static c => c.Size.X);
        owner.Size = new(width, height);
        var top = height / 2;
        foreach (var child in active)
        {
            child.LocalPosition = new(0, top - child.Size.Y / 2, 0);
            top -= child.Size.Y;
        }
    }
}
