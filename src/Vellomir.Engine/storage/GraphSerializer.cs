using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;
using System.Xml;

namespace Vellomir.Engine;

/// <summary>
/// A whole object graph as compact binary: the form of the save files. Classes marked
/// <see cref="SerializableAttribute"/> keep every instance field, public or private, except those marked
/// <see cref="NonSerializedAttribute"/>, which come back empty since no constructor runs on reading. An
/// object referenced twice comes back as one object, and cycles are kept.
/// </summary>
/// <remarks>
/// Every class that a field holds without declaring it (a sword in a list of items) must be named among
/// the known types. Numbers are written the same in every locale. The first use of a graph's classes
/// costs far more than later ones; <see cref="Warm"/> pays that ahead, away from a frame that matters.
/// </remarks>
public sealed class GraphSerializer
{
    /// <summary>
    /// Limits that keep damaged input from asking for absurd amounts of memory or recursion. Objects that
    /// point at one another are written nested at their first mention, so the depth must allow long chains
    /// of them: a save that was written must read back.
    /// </summary>
    const int MaxDepth = 4096,
        MaxContent = 64 << 20;

    const BindingFlags FieldsOfAClass =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly DataContractSerializerSettings settings;
    readonly DataContractSerializer serializer;

    public GraphSerializer(Type root, IEnumerable<Type> knownTypes)
    {
        Root = root;
        settings = new()
        {
            PreserveObjectReferences = true,
            KnownTypes = [.. knownTypes],
            MaxItemsInObjectGraph = int.MaxValue,
        };
        serializer = new(root, settings);
    }

    /// <summary>The class at the root of every graph written and read.</summary>
    public Type Root { get; }

    /// <summary>Writes the graph below <paramref name="root"/>; the stream is left open.</summary>
    /// <exception cref="SerializationException">The graph holds a class that cannot be written or is not known.</exception>
    public void Write(Stream stream, object root)
    {
        if (!Root.IsInstanceOfType(root))
            throw new ArgumentException(
                $"The root must be a {Root.Name}, not a {root.GetType().Name}.",
                nameof(root)
            );
        using var writer = XmlDictionaryWriter.CreateBinaryWriter(stream, null, null, ownsStream: false);
        serializer.WriteObject(writer, root);
        writer.Flush();
    }

    public byte[] ToBytes(object root)
    {
        using var buffer = new MemoryStream();
        Write(buffer, root);
        return buffer.ToArray();
    }

    /// <summary>Reads a whole graph, or nothing: a damaged one is never handed back in part.</summary>
    /// <exception cref="DamagedDataException">The stream holds no whole graph with a root of this class.</exception>
    public object Read(Stream stream)
    {
        try
        {
            using var reader = XmlDictionaryReader.CreateBinaryReader(stream, Quotas());
            return serializer.ReadObject(reader)
                ?? throw new DamagedDataException($"The stored {Root.Name} holds nothing.");
        }
        catch (Exception error) when (error is not DamagedDataException)
        {
            throw new DamagedDataException($"The stored {Root.Name} cannot be read: {error.Message}", error);
        }
    }

    /// <inheritdoc cref="Read"/>
    public T Read<T>(Stream stream) => (T)Read(stream);

    /// <inheritdoc cref="Read"/>
    public object FromBytes(byte[] bytes)
    {
        using var buffer = new MemoryStream(bytes, writable: false);
        return Read(buffer);
    }

    /// <summary>
    /// Writes and reads back a blank object of the root class, of each known class and of every collection
    /// their fields hold, so that the first real save or load is as quick as the rest.
    /// </summary>
    public void Warm()
    {
        var blanks = Blanks();
        var probe = new DataContractSerializer(
            typeof(object[]),
            new DataContractSerializerSettings
            {
                PreserveObjectReferences = true,
                KnownTypes = blanks.Select(static b => b.GetType()).Distinct(),
            }
        );
        try
        {
            using var buffer = new MemoryStream();
            using (var writer = XmlDictionaryWriter.CreateBinaryWriter(buffer, null, null, ownsStream: false))
                probe.WriteObject(writer, blanks.ToArray());
            buffer.Position = 0;
            using var reader = XmlDictionaryReader.CreateBinaryReader(buffer, Quotas());
            probe.ReadObject(reader);
            FromBytes(ToBytes(blanks[0]));
        }
        catch (Exception error) when (error is SerializationException or InvalidDataContractException)
        {
            Log.Warning(
                $"Warming the {Root.Name} graph failed, so its first use will be slow: {error.Message}"
            );
        }
    }

    /// <summary>One blank of each class that the graph can hold, the root's first.</summary>
    List<object> Blanks()
    {
        var blanks = new List<object>();
        var seen = new HashSet<Type>();
        var waiting = new Queue<Type>(settings.KnownTypes!.Prepend(Root));
        while (waiting.TryDequeue(out var type))
        {
            if (
                type.IsPrimitive
                || type == typeof(string)
                || !seen.Add(type)
                || type.ContainsGenericParameters
            )
                continue;
            if (type.IsArray)
            {
                blanks.Add(Array.CreateInstance(type.GetElementType()!, 0));
                waiting.Enqueue(type.GetElementType()!);
                continue;
            }
            if (type.IsAbstract || type.IsInterface)
                continue;
            var isCollection = type.IsGenericType && type.GetConstructor(Type.EmptyTypes) is not null;
            blanks.Add(
                isCollection ? Activator.CreateInstance(type)! : RuntimeHelpers.GetUninitializedObject(type)
            );
            foreach (var argument in type.GenericTypeArguments)
                waiting.Enqueue(argument);
            if (isCollection)
                continue;
            for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
                foreach (var field in t.GetFields(FieldsOfAClass))
                    waiting.Enqueue(field.FieldType);
        }
        return blanks;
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
