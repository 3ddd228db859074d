namespace SerializeTool;

/// <summary>Marks a field that holds a collection of objects for the nested JSON writer.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeListField : Attribute;
