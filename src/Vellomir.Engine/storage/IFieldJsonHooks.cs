namespace Vellomir.Engine;

/// <summary>A record that <see cref="FieldJson"/> tells before it writes it and after it has read it.</summary>
/// <remarks>Lets a record keep in its fields what it holds in a shape the mapper does not write, such as a dictionary.</remarks>
public interface IFieldJsonHooks
{
    /// <summary>Just before the record's fields are written.</summary>
    void BeforeWrite();

    /// <summary>Just after the record's fields were read.</summary>
    void AfterRead();
}
