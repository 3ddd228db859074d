/*
 * Turns field values into bytes and back, with one codec for each kind of declared type. These
 * codecs write no type tag, so a value can only be read by the same kind of codec that wrote it,
 * and each Read must take its parts in the order Write put them. Sequence and dictionary codecs
 * fetch the codecs of their contents in Resolve, which has to run before their first Write or
 * Read. Texts and collections share one convention for null: the stored number is the length or
 * count plus one, and 0 means null.
 */
using System.Collections;
using System.Reflection;
using System.Text;

namespace Vellomir.Engine;

// How each kind of field is written and read back: numbers, enums, texts, references to objects of the
// graph, and the collections that hold them.
public sealed partial class CompactGraph
{
    abstract class Codec
    {
        /// <summary>
        /// Does nothing by default; only codecs that look up others through the graph override it.
        /// </summary>
        public virtual void Resolve(CompactGraph graph) { }

        public abstract void Write(GraphWriter writer, object? value);

        public abstract object? Read(GraphReader reader);
    }

    sealed class Primitive<T>(Action<BinaryWriter, T> write, Func<BinaryReader, T> read) : Codec
        where T : struct
    {
        /// <summary>
        /// The cast unboxes, so the value must be a boxed T: null throws, and so does a boxed int
        /// where T is long.
        /// </summary>
        public override void Write(GraphWriter writer, object? value) => write(writer.Output, (T)value!);

        public override object? Read(GraphReader reader) => read(reader.Input);
    }

    /// <summary>
    /// Stores the number behind the enum through the codec given for its underlying type. Names
    /// play no part, so renumbering members changes what stored data means, and a number without a
    /// named member is read back without an error.
    /// </summary>
    sealed class EnumCodec(Type type, Codec underlying) : Codec
    {
        public override void Write(GraphWriter writer, object? value) =>
            underlying.Write(writer, Convert.ChangeType(value, Enum.GetUnderlyingType(type)));

        public override object? Read(GraphReader reader) => Enum.ToObject(type, underlying.Read(reader)!);
    }

    /// <summary>A text as its length plus one (0 for none) and its UTF-8 bytes.</summary>
    sealed class StringCodec : Codec
    {
        public override void Write(GraphWriter writer, object? value) =>
            WriteText(writer.Output, value as string);

        public static void WriteText(BinaryWriter output, string? text)
        {
            if (text is null)
            {
                // One zero byte is also how a 7-bit encoded 0 looks, so Read gets 0 - 1 = -1 and
                // answers null.
                output.Write((byte)0);
                return;
            }
            var length = Encoding.UTF8.GetByteCount(text);
            // The length counts bytes, not characters: "é" takes two bytes and is stored as 3 and
            // those two bytes, while an empty text is stored as 1 alone and so stays distinct from
            // null.
            output.Write7BitEncodedInt(length + 1);
            // Texts of up to 256 bytes use the stack; only longer ones allocate an array.
            Span<byte> small = stackalloc byte[256];
            var bytes = length <= small.Length ? small[..length] : new byte[length];
            Encoding.UTF8.GetBytes(text, bytes);
            output.Write(bytes);
        }

        public override object? Read(GraphReader reader)
        {
            var input = reader.Input;
            var length = input.Read7BitEncodedInt() - 1;
            if (length < 0)
                return null;
            // The stored length goes through Limit before it sizes a buffer.
            Limit(input, length);
            Span<byte> small = stackalloc byte[256];
            var bytes = length <= small.Length ? small[..length] : new byte[length];
            // Reading the stream beneath the BinaryReader keeps the position right, because the
            // length was taken byte by byte with nothing read ahead. A stream that ends early
            // throws.
            input.BaseStream.ReadExactly(bytes);
            return Encoding.UTF8.GetString(bytes);
        }
    }

    /// <summary>
    /// Leaves the object itself to the writer and reader; the declared type is handed over only on
    /// reading.
    /// </summary>
    sealed class ReferenceCodec(Type declared) : Codec
    {
        public override void Write(GraphWriter writer, object? value) => writer.Reference(value);

        public override object? Read(GraphReader reader) => reader.Reference(declared);
    }

    /// <summary>A collection as its count plus one (0 for none) and its elements.</summary>
    abstract class SequenceCodec(Type element) : Codec
    {
        /// <summary>
        /// Null until Resolve has run.
        /// </summary>
        protected Codec Element = null!;
        protected Type ElementType => element;

        public override void Resolve(CompactGraph graph) => Element = graph.CodecOf(element);

        protected static void Count(GraphWriter writer, int count) =>
            writer.Output.Write7BitEncodedInt(count + 1);

        /// <summary>
        /// Gives -1 for a null collection, which callers must check before they create anything. A
        /// stored 4 means three elements, a stored 1 an empty collection.
        /// </summary>
        protected static int Count(GraphReader reader)
        {
            var count = reader.Input.Read7BitEncodedInt() - 1;
            if (count >= 0)
                Limit(reader.Input, count);
            return count;
        }
    }

    sealed class ArrayCodec(Type element) : SequenceCodec(element)
    {
        public override void Write(GraphWriter writer, object? value)
        {
            if (value is not Array array)
            {
                writer.Output.Write((byte)0);
                return;
            }
            Count(writer, array.Length);
            foreach (var item in array)
                Element.Write(writer, item);
        }

        public override object? Read(GraphReader reader)
        {
            var count = Count(reader);
            if (count < 0)
                return null;
            // Created with the declared element type, since an object array could not be assigned
            // to a field of a typed array of numbers.
            var array = Array.CreateInstance(ElementType, count);
            for (var i = 0; i < count; i++)
                array.SetValue(Element.Read(reader), i);
            return array;
        }
    }

    sealed class ListCodec(Type type) : SequenceCodec(type.GenericTypeArguments[0])
    {
        public override void Write(GraphWriter writer, object? value)
        {
            if (value is not IList list)
            {
                writer.Output.Write((byte)0);
                return;
            }
            Count(writer, list.Count);
            for (var i = 0; i < list.Count; i++)
                Element.Write(writer, list[i]);
        }

        public override object? Read(GraphReader reader)
        {
            var count = Count(reader);
            if (count < 0)
                return null;
            // The count is passed to the constructor as a capacity, so the list starts empty and
            // is filled by Add.
            var list = (IList)Activator.CreateInstance(type, count)!;
            for (var i = 0; i < count; i++)
                list.Add(Element.Read(reader));
            return list;
        }
    }

    sealed class QueueCodec(Type type) : SequenceCodec(type.GenericTypeArguments[0])
    {
        /// <summary>
        /// Queue has no non-generic interface that offers Enqueue, so the method is looked up once
        /// per codec and invoked by reflection.
        /// </summary>
        readonly MethodInfo enqueue = type.GetMethod(nameof(Queue<>.Enqueue))!;

        public override void Write(GraphWriter writer, object? value)
        {
            if (value is not ICollection queue)
            {
                writer.Output.Write((byte)0);
                return;
            }
            Count(writer, queue.Count);
            // Enumerating runs from the head to the tail and removes nothing, so enqueuing in the
            // stored order restores the same head.
            foreach (var item in queue)
                Element.Write(writer, item);
        }

        public override object? Read(GraphReader reader)
        {
            var count = Count(reader);
            if (count < 0)
                return null;
            var queue = Activator.CreateInstance(type, count)!;
            // One argument array serves every call, which saves an allocation per element.
            var one = new object?[1];
            for (var i = 0; i < count; i++)
            {
                one[0] = Element.Read(reader);
                enqueue.Invoke(queue, one);
            }
            return queue;
        }
    }

    /// <summary>A dictionary as its count plus one (0 for none) and its pairs in its own order.</summary>
    sealed class DictionaryCodec(Type type) : Codec
    {
        Codec key = null!;
        Codec value = null!;

        public override void Resolve(CompactGraph graph)
        {
            // The first argument is the key type, the second the value type.
            var arguments = DictionaryOf(type)!;
            key = graph.CodecOf(arguments[0]);
            value = graph.CodecOf(arguments[1]);
        }

        public override void Write(GraphWriter writer, object? value)
        {
            if (value is not IDictionary dictionary)
            {
                writer.Output.Write((byte)0);
                return;
            }
            writer.Output.Write7BitEncodedInt(dictionary.Count + 1);
            var pairs = dictionary.GetEnumerator();
            // Each key is followed directly by its value: two pairs are stored as 3, key, value,
            // key, value.
            while (pairs.MoveNext())
            {
                key.Write(writer, pairs.Key);
                // Needs "this", as the parameter of the same name hides the field that holds the
                // codec.
                this.value.Write(writer, pairs.Value);
            }
        }

        public override object? Read(GraphReader reader)
        {
            var count = reader.Input.Read7BitEncodedInt() - 1;
            if (count < 0)
                return null;
            Limit(reader.Input, count);
            // Made by the parameterless constructor, so a comparer given to the written dictionary
            // is not carried over.
            var dictionary = (IDictionary)Activator.CreateInstance(type)!;
            for (var i = 0; i < count; i++)
            {
                // The key must be read before its value, and a null key is reported as damaged
                // data before Add can refuse it.
                var k =
                    key.Read(reader)
                    ?? throw new DamagedDataException("A stored dictionary has a key of none.");
                dictionary.Add(k, value.Read(reader));
            }
            return dictionary;
        }
    }
}
