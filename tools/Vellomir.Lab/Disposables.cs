namespace Vellomir.Lab;

/// <summary>Keeps what was made for a run, to let it all go at once at its end.</summary>
sealed class Disposables : IDisposable
{
    readonly List<IDisposable> kept = [];

    public T Keep<T>(T made)
        where T : IDisposable
    {
        kept.Add(made);
        return made;
    }

    public T? KeepOrNull<T>(T? made)
        where T : class, IDisposable => made is null ? null : Keep(made);

    public void Dispose()
    {
        foreach (var item in kept)
            item.Dispose();
        kept.Clear();
    }
}
