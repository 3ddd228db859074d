namespace Vellomir.Engine;

/// <summary>
/// A form in which a whole object graph with a root of one class is written, and read back whole or not at
/// all.
/// </summary>
public abstract class ObjectGraph(Type root)
{
    /// <summary>The class at the root of every graph written and read.</summary>
    public Type Root { get; } = root;

    /// <summary>Writes the graph below <paramref name="root"/>; the stream is left open.</summary>
    /// <exception cref="System.Runtime.Serialization.SerializationException">
    /// The graph holds an object of a class that cannot be written or is not known.
    /// </exception>
    public void Write(Stream stream, object root)
    {
        if (!Root.IsInstanceOfType(root))
            throw new ArgumentException(
                $"The root must be a {Root.Name}, not a {root.GetType().Name}.",
                nameof(root)
            );
        WriteGraph(stream, root);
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
            return ReadGraph(stream);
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

    /// <summary>Writes a graph whose root is of the root class.</summary>
    protected abstract void WriteGraph(Stream stream, object root);

    /// <summary>
    /// Reads a graph; whatever it throws other than a <see cref="DamagedDataException"/> is told as one.
    /// </summary>
    protected abstract object ReadGraph(Stream stream);
}
