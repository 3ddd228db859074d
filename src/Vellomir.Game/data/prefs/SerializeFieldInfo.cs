namespace SerializeTool;

/// <summary>One value the nested JSON writer collected: the field it came from, its text and its class.</summary>
[Serializable]
public struct SerializeFieldInfo
{
    public string fieldName;
    public string json;
    public string typeName;
}
