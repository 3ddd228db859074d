/// <summary>Names a class and a field for an editor; nothing puts it on a field.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class SerializedPropertyAtt(Type type, string fieldName) : Attribute
{
    public Type type = type;
    public string fieldName = fieldName;
}
