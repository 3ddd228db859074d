namespace SerializeTool;

/// <summary>Marks a field that holds one object for the nested JSON writer.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeOneField : Attribute;
