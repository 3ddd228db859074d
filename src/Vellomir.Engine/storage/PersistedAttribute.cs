namespace Vellomir.Engine;

/// <summary>
/// Puts a private field into the text of <see cref="FieldJson"/>, as public fields are by themselves.
/// </summary>
[AttributeUsage(AttributeTargets.Field, Inherited = false)]
public sealed class PersistedAttribute : Attribute;
