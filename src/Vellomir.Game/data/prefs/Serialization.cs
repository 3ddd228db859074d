/// <summary>A list in the one-key shape the JSON mapper writes: an object whose <c>target</c> is the list.</summary>
[Serializable]
public class Serialization<T>
{
    [Persisted]
    List<T> target = [];

    public Serialization(List<T> target) => this.target = target;

    Serialization() { }

    public List<T> ToList() => target;
}
