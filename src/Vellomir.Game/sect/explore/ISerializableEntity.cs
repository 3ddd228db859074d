/// <summary>A piece of a saved graph that prepares itself before it is written and rebuilds what it derives after it is read.</summary>
public interface ISerializableEntity
{
    void Save();

    void Load();
}
