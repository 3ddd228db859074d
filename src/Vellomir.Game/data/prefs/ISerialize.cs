namespace SerializeTool;

/// <summary>An object whose marked fields the nested JSON writer walks, and which it tells before writing and reading.</summary>
public interface ISerialize
{
    List<SerializeFieldInfo> serializeFieldInfo { get; }

    /// <summary>Called before the object is written.</summary>
    void Serialize();

    /// <summary>Called before the object's entries are read back.</summary>
    void Deserialization();
}
