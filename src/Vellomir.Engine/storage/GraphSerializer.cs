using System.Runtime.Serialization;
using System.Xml;

namespace Vellomir.Engine;

/// <summary>
/// A whole object graph as binary markup: the form of the first save files, still read. Classes marked
/// <see cref="SerializableAttribute"/> keep every instance field, public or private, except those marked
/// <see cref="NonSerializedAttribute"/>, which come back empty since no constructor runs on reading. An
/// object referenced twice comes back as one object, and cycles are kept.
/// </summary>
/// <remarks>
/// Every class that a field holds without declaring it (a sword in a list of items) must be named among
/// the known types. Numbers are written the same in every locale.
/// </remarks>
public sealed class GraphSerializer : ObjectGraph
{
    /// <summary>
    /// Limits that keep damaged input from asking for absurd amounts of memory or recursion. Objects that
    /// point at one another are written nested at their first mention, so the depth must allow long chains
    /// of them: a save that was written must read back.
    /// </summary>
    const int MaxDepth = 4096,
        MaxContent = 64 << 20;

    readonly DataContractSerializer serializer;

    public GraphSerializer(Type root, IEnumerable<Type> knownTypes)
        : base(root)
    {
        serializer = new(
            root,
            new DataContractSerializerSettings
            {
                PreserveObjectReferences = true,
                KnownTypes = [.. knownTypes],
                MaxItemsInObjectGraph = int.MaxValue,
            }
        );
    }

    /// <exception cref="SerializationException">The graph holds a class that cannot be written or is not known.</exception>
    protected override void WriteGraph(Stream stream, object root)
    {
        using var writer = XmlDictionaryWriter.CreateBinaryWriter(stream, null, null, ownsStream: false);
        serializer.WriteObject(writer, root);
        writer.Flush();
    }

    protected override object ReadGraph(Stream stream)
    {
        using var reader = XmlDictionaryReader.CreateBinaryReader(stream, Quotas());
        return serializer.ReadObject(reader)
            ?? throw new DamagedDataException($"The stored {Root.Name} holds nothing.");
    }

    static XmlDictionaryReaderQuotas Quotas() =>
        new()
        {
            MaxDepth = MaxDepth,
            MaxArrayLength = MaxContent,
            MaxStringContentLength = MaxContent,
            MaxBytesPerRead = MaxContent,
            MaxNameTableCharCount = MaxContent,
        };
}
