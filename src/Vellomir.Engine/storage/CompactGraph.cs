using System.Collections;
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;
using System.Text;

namespace Vellomir.Engine;

/// <summary>
/// A whole object graph as compact binary, written field by field without markup: the same graphs as
/// <see cref="GraphSerializer"/> (classes marked <see cref="SerializableAttribute"/> keep every instance
/// field except those marked <see cref="NonSerializedAttribute"/>; shared objects and cycles are kept), at
/// a small part of its cost.
/// </summary>
/// <remarks>
/// The data begins with a table of every class it may hold, each with its fields by name and type, so a
/// later build that adds a field still reads older data (the new field comes back empty). Objects are
/// written one after another in the order they are first met, never nested, so a long chain of objects
/// that point at one another costs no depth. Lists, arrays, queues and dictionaries are written as their
/// elements in order. The classes and field walks are worked out once for each graph serializer.
/// </remarks>
public sealed partial class CompactGraph : ObjectGraph
{
    const BindingFlags FieldsOfAClass =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The form of the data itself, below the table.</summary>
    const int FormVersion = 1;

    readonly List<ClassPlan> classes = [];
    readonly Dictionary<Type, ClassPlan> classOf = [];
    readonly Dictionary<string, ClassPlan> classNamed = [];
    readonly Dictionary<Type, Codec> codecs = [];
    byte[]? table;
    GraphWriter? spare;

    public CompactGraph(Type root, IEnumerable<Type> knownTypes)
        : base(root)
    {
        var waiting = new Queue<Type>(knownTypes.Prepend(root));
        while (waiting.TryDequeue(out var type))
            Discover(type, waiting);
        foreach (var plan in classes)
        foreach (var field in plan.Fields)
            field.Codec = CodecOf(field.Info.FieldType);
    }

    /// <exception cref="SerializationException">The graph holds an object of a class that is not known.</exception>
    protected override void WriteGraph(Stream stream, object root)
    {
        using var output = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        output.Write(Table());
        // The objects met and their numbers are kept from one write to the next, so that a grown graph
        // does not grow them anew each time.
        var writer = Interlocked.Exchange(ref spare, null) ?? new GraphWriter(this);
        try
        {
            writer.Output = output;
            writer.Reference(root);
            for (var next = 0; next < writer.Met.Count; next++)
            {
                var met = writer.Met[next];
                classOf[met.GetType()].Writer(writer, met);
            }
            output.Flush();
        }
        finally
        {
            writer.Forget();
            spare = writer;
        }
    }

    protected override object ReadGraph(Stream stream)
    {
        using var input = new BinaryReader(stream, Encoding.UTF8, leaveOpen: true);
        var reader = new GraphReader(this, input, ReadTable(input));
        var root = reader.Reference(typeof(object));
        if (root is null || !Root.IsInstanceOfType(root))
            throw new DamagedDataException($"The stored {Root.Name} holds no {Root.Name} at its root.");
        while (reader.Waiting.TryDequeue(out var next))
            foreach (var field in next.Fields)
                field.Read(reader, next.Target);
        if (stream.CanSeek && stream.Position != stream.Length)
            throw new DamagedDataException($"The stored {Root.Name} goes on past its end.");
        foreach (var made in reader.Made)
            classOf[made.GetType()].Restored(made);
        return root;
    }

    void Discover(Type type, Queue<Type> waiting)
    {
        if (classOf.ContainsKey(type))
            return;
        if (type.IsArray)
            waiting.Enqueue(type.GetElementType()!);
        else if (type.IsGenericType)
            foreach (var argument in type.GenericTypeArguments)
                waiting.Enqueue(argument);
        if (!IsObject(type))
            return;
        if (!type.IsDefined(typeof(SerializableAttribute), inherit: false))
            throw new InvalidDataContractException($"{type.Name} is not marked serialisable.");
        var fields = new List<FieldPlan>();
        // The base class's fields first, so that every kind of a class walks them in the same order.
        var chain = new Stack<Type>();
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
            chain.Push(t);
        foreach (var t in chain)
        foreach (var field in t.GetFields(FieldsOfAClass))
        {
            if (field.IsDefined(typeof(NonSerializedAttribute)))
                continue;
            fields.Add(new FieldPlan(field, $"{t.Name}.{field.Name}", Signature(field.FieldType)));
            waiting.Enqueue(field.FieldType);
        }
        var restored = type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(static m => m.IsDefined(typeof(OnDeserializedAttribute)))
            .ToArray();
        var plan = new ClassPlan(type, classes.Count, [.. fields], restored);
        classes.Add(plan);
        classOf[type] = plan;
        classNamed[Signature(type)] = plan;
    }

    /// <summary>Whether values of the type are objects of the graph, written once and referred to after.</summary>
    static bool IsObject(Type type) =>
        !type.IsValueType
        && type != typeof(string)
        && !type.IsArray
        && !type.ContainsGenericParameters
        && !(type.IsGenericType && IsCollection(type));

    static bool IsCollection(Type type) =>
        type.IsGenericType
        && (
            type.GetGenericTypeDefinition() == typeof(List<>)
            || type.GetGenericTypeDefinition() == typeof(Queue<>)
            || DictionaryOf(type) is not null
        );

    static Type[]? DictionaryOf(Type type) =>
        typeof(IDictionary).IsAssignableFrom(type)
            ? type.GetInterfaces()
                .FirstOrDefault(static i =>
                    i.IsGenericType && i.GetGenericTypeDefinition() == typeof(IDictionary<,>)
                )
                ?.GenericTypeArguments
            : null;

    /// <summary>A name for a class that stays the same from build to build.</summary>
    static string Signature(Type type) =>
        type.IsArray ? Signature(type.GetElementType()!) + "[]"
        : type.IsGenericType
            ? $"{type.GetGenericTypeDefinition().FullName}<{string.Join(",", type.GenericTypeArguments.Select(Signature))}>"
        : type.FullName ?? type.Name;

    /// <summary>The table of classes at the head of the data, the same for every graph of this serializer.</summary>
    byte[] Table()
    {
        if (table is not null)
            return table;
        using var buffer = new MemoryStream();
        using (var output = new BinaryWriter(buffer, Encoding.UTF8, leaveOpen: true))
        {
            output.Write7BitEncodedInt(FormVersion);
            output.Write(Signature(Root));
            output.Write7BitEncodedInt(classes.Count);
            foreach (var plan in classes)
            {
                output.Write(Signature(plan.Type));
                output.Write7BitEncodedInt(plan.Fields.Length);
                foreach (var field in plan.Fields)
                {
                    output.Write(field.Name);
                    output.Write(field.Signature);
                }
            }
        }
        return table = buffer.ToArray();
    }

    /// <summary>
    /// The classes of the stored table as this build knows them: a field of the data matched to the field of
    /// the same name and type, or to be read and dropped when the class no longer has it.
    /// </summary>
    StoredClass?[] ReadTable(BinaryReader input)
    {
        var form = input.Read7BitEncodedInt();
        if (form != FormVersion)
            throw new DamagedDataException($"The stored {Root.Name} is of an unknown form {form}.");
        var root = input.ReadString();
        if (root != Signature(Root))
            throw new DamagedDataException($"The stored {Root.Name} holds a {root} instead.");
        var count = input.Read7BitEncodedInt();
        Limit(input, count);
        var stored = new StoredClass?[count];
        for (var i = 0; i < count; i++)
        {
            var name = input.ReadString();
            var fieldCount = input.Read7BitEncodedInt();
            Limit(input, fieldCount);
            var plan = classNamed.GetValueOrDefault(name);
            var fields = new StoredField[fieldCount];
            for (var f = 0; f < fieldCount; f++)
            {
                var fieldName = input.ReadString();
                var signature = input.ReadString();
                var match = plan?.Fields.FirstOrDefault(p => p.Name == fieldName);
                fields[f] =
                    match is not null && match.Signature == signature ? new(match, null)
                    : Dropped(signature) is { } codec ? new(null, codec)
                    : throw new DamagedDataException(
                        $"The stored {Root.Name} holds a field {fieldName} of {signature} that cannot be read."
                    );
            }
            stored[i] = plan is null ? null : new StoredClass(plan, fields);
        }
        return stored;
    }

    /// <summary>The codec that reads a value of a field this build no longer has, from its stored type's name.</summary>
    Codec? Dropped(string signature) =>
        codecs.Keys.FirstOrDefault(t => Signature(t) == signature) is { } type ? codecs[type] : null;

    /// <summary>A count cannot be larger than what is left of the stream, at one byte an element.</summary>
    static void Limit(BinaryReader input, int count)
    {
        var stream = input.BaseStream;
        if (count < 0 || (stream.CanSeek && count > stream.Length - stream.Position))
            throw new DamagedDataException($"A count of {count} is more than the data holds.");
    }

    Codec CodecOf(Type type)
    {
        if (codecs.TryGetValue(type, out var known))
            return known;
        Codec codec;
        if (type.IsEnum)
            codec = new EnumCodec(type, CodecOf(Enum.GetUnderlyingType(type)));
        else if (Primitives.TryGetValue(type, out var primitive))
            codec = primitive;
        else if (type.IsArray)
            codec = new ArrayCodec(type.GetElementType()!);
        else if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            codec = new ListCodec(type);
        else if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Queue<>))
            codec = new QueueCodec(type);
        else if (type.IsGenericType && DictionaryOf(type) is not null)
            codec = new DictionaryCodec(type);
        else if (IsObject(type))
            codec = new ReferenceCodec(type);
        else
            throw new InvalidDataContractException($"Values of {type.Name} cannot be stored.");
        codecs[type] = codec;
        codec.Resolve(this);
        return codec;
    }

    static readonly Dictionary<Type, Codec> Primitives = new()
    {
        [typeof(bool)] = new Primitive<bool>(static (w, v) => w.Write(v), static r => r.ReadBoolean()),
        [typeof(byte)] = new Primitive<byte>(static (w, v) => w.Write(v), static r => r.ReadByte()),
        [typeof(sbyte)] = new Primitive<sbyte>(static (w, v) => w.Write(v), static r => r.ReadSByte()),
        [typeof(short)] = new Primitive<short>(static (w, v) => w.Write(v), static r => r.ReadInt16()),
        [typeof(ushort)] = new Primitive<ushort>(static (w, v) => w.Write(v), static r => r.ReadUInt16()),
        [typeof(char)] = new Primitive<char>(
            static (w, v) => w.Write((ushort)v),
            static r => (char)r.ReadUInt16()
        ),
        [typeof(int)] = new Primitive<int>(static (w, v) => w.Write(v), static r => r.ReadInt32()),
        [typeof(uint)] = new Primitive<uint>(static (w, v) => w.Write(v), static r => r.ReadUInt32()),
        [typeof(long)] = new Primitive<long>(static (w, v) => w.Write(v), static r => r.ReadInt64()),
        [typeof(ulong)] = new Primitive<ulong>(static (w, v) => w.Write(v), static r => r.ReadUInt64()),
        [typeof(float)] = new Primitive<float>(static (w, v) => w.Write(v), static r => r.ReadSingle()),
        [typeof(double)] = new Primitive<double>(static (w, v) => w.Write(v), static r => r.ReadDouble()),
        [typeof(string)] = new StringCodec(),
    };

    sealed class ClassPlan(Type type, int index, FieldPlan[] fields, MethodInfo[] restored)
    {
        Action<GraphWriter, object>? writer;

        public Type Type { get; } = type;
        public int Index { get; } = index;
        public FieldPlan[] Fields { get; } = fields;

        /// <summary>
        /// Writes the fields of an object of the class, made once into code of its own: numbers, truth
        /// values, texts and references are written straight from their fields, never boxed.
        /// </summary>
        public Action<GraphWriter, object> Writer => writer ??= Compile();

        Action<GraphWriter, object> Compile()
        {
            var graph = Expression.Parameter(typeof(GraphWriter), "graph");
            var value = Expression.Parameter(typeof(object), "value");
            var target = Expression.Variable(Type, "target");
            var output = Expression.Field(graph, nameof(GraphWriter.Output));
            var steps = new List<Expression> { Expression.Assign(target, Expression.Convert(value, Type)) };
            foreach (var field in Fields)
            {
                Expression read = Expression.Field(target, field.Info);
                var type = field.Info.FieldType;
                if (type.IsEnum)
                {
                    type = Enum.GetUnderlyingType(type);
                    read = Expression.Convert(read, type);
                }
                if (type == typeof(char))
                    (type, read) = (typeof(ushort), Expression.Convert(read, typeof(ushort)));
                steps.Add(
                    type.IsPrimitive
                        ? Expression.Call(
                            output,
                            typeof(BinaryWriter).GetMethod(nameof(BinaryWriter.Write), [type])!,
                            read
                        )
                    : type == typeof(string)
                        ? Expression.Call(
                            typeof(StringCodec).GetMethod(nameof(StringCodec.WriteText))!,
                            output,
                            read
                        )
                    : field.Codec is ReferenceCodec
                        ? Expression.Call(
                            graph,
                            typeof(GraphWriter).GetMethod(nameof(GraphWriter.Reference))!,
                            read
                        )
                    : Expression.Call(
                        Expression.Constant(field.Codec),
                        typeof(Codec).GetMethod(nameof(Codec.Write))!,
                        graph,
                        Expression.Convert(read, typeof(object))
                    )
                );
            }
            return Expression
                .Lambda<Action<GraphWriter, object>>(Expression.Block([target], steps), graph, value)
                .Compile();
        }

        /// <summary>Runs what the class asks to run once the whole graph is read.</summary>
        public void Restored(object made)
        {
            foreach (var method in restored)
                method.Invoke(made, [default(StreamingContext)]);
        }
    }

    sealed class FieldPlan(FieldInfo info, string name, string signature)
    {
        public FieldInfo Info { get; } = info;
        public string Name { get; } = name;
        public string Signature { get; } = signature;
        public Codec Codec { get; set; } = null!;
    }

    /// <summary>A stored field: read into the field of this build, or read and dropped.</summary>
    readonly record struct StoredField(FieldPlan? Field, Codec? Dropped)
    {
        public void Read(GraphReader reader, object target)
        {
            if (Field is not null)
                Field.Info.SetValue(target, Field.Codec.Read(reader));
            else
                Dropped!.Read(reader);
        }
    }

    sealed record StoredClass(ClassPlan Plan, StoredField[] Fields);

    sealed class GraphWriter(CompactGraph graph)
    {
        readonly Dictionary<object, int> ids = new(ReferenceEqualityComparer.Instance);
        public BinaryWriter Output = null!;

        /// <summary>The objects in the order they were first met: object n is at n - 1.</summary>
        public readonly List<object> Met = [];

        public void Forget()
        {
            ids.Clear();
            Met.Clear();
            Output = null!;
        }

        /// <summary>
        /// 0 for none; the object's number when it was met before; else the next number and its class,
        /// its fields to follow once the objects met before it are written.
        /// </summary>
        public void Reference(object? value)
        {
            if (value is null)
            {
                Output.Write((byte)0);
                return;
            }
            if (ids.TryGetValue(value, out var id))
            {
                Output.Write7BitEncodedInt(id);
                return;
            }
            var plan =
                graph.classOf.GetValueOrDefault(value.GetType())
                ?? throw new SerializationException(
                    $"{value.GetType().Name} is not among the classes a {graph.Root.Name} may hold."
                );
            Met.Add(value);
            ids[value] = Met.Count;
            Output.Write7BitEncodedInt(Met.Count);
            Output.Write7BitEncodedInt(plan.Index);
        }
    }

    sealed class GraphReader(CompactGraph graph, BinaryReader input, StoredClass?[] stored)
    {
        readonly List<object> made = [];
        public readonly BinaryReader Input = input;
        public readonly Queue<(object Target, StoredField[] Fields)> Waiting = new();

        public IReadOnlyList<object> Made => made;

        public object? Reference(Type declared)
        {
            var id = Input.Read7BitEncodedInt();
            if (id == 0)
                return null;
            if (id <= made.Count)
                return Fit(made[id - 1], declared);
            if (id != made.Count + 1)
                throw new DamagedDataException(
                    $"The stored {graph.Root.Name} skips object {made.Count + 1}."
                );
            var index = Input.Read7BitEncodedInt();
            var kind =
                (uint)index < (uint)stored.Length && stored[index] is { } known
                    ? known
                    : throw new DamagedDataException(
                        $"The stored {graph.Root.Name} holds an object of a class this build does not know."
                    );
            var target = RuntimeHelpers.GetUninitializedObject(kind.Plan.Type);
            made.Add(target);
            Waiting.Enqueue((target, kind.Fields));
            return Fit(target, declared);
        }

        object Fit(object value, Type declared) =>
            declared.IsInstanceOfType(value)
                ? value
                : throw new DamagedDataException(
                    $"The stored {graph.Root.Name} puts a {value.GetType().Name} where a {declared.Name} belongs."
                );
    }
}
