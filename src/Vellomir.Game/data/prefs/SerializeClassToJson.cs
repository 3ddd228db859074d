namespace SerializeTool;

/// <summary>A base for objects the nested JSON writer walks; the entries it collects are not written with them.</summary>
public class SerializeClassToJson : ISerialize
{
    [NonSerialized]
    protected List<SerializeFieldInfo> mSerializeFieldInfo = [];

    public List<SerializeFieldInfo> serializeFieldInfo => mSerializeFieldInfo;

    public virtual void Serialize() => mSerializeFieldInfo.Clear();

    public virtual void Deserialization() { }
}
