using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Vellomir.Engine;

/// <summary>
/// Plain records as JSON objects keyed by field name. A record's text holds its public instance fields and
/// its private ones marked <see cref="PersistedAttribute"/>, base class first and in declaration order;
/// fields that are static, constant, read-only or marked <see cref="NonSerializedAttribute"/> are left out,
/// and so are properties.
/// </summary>
/// <remarks>
/// Numbers, truth values and texts are JSON values, enumerations their integer, arrays and lists JSON
/// arrays. A field whose type is a class or structure marked <see cref="SerializableAttribute"/> is an
/// object of that declared type's own fields; one that holds nothing is written as a record of zero values.
/// Fields of any other type (dictionaries, queues, unmarked classes) are not written. Reading ignores keys
/// that name no field and leaves fields without a key as they are. The text is the same in every locale.
/// A record that is an <see cref="IFieldJsonHooks"/> hears when it is about to be written and when it has
/// been read.
/// </remarks>
public static class FieldJson
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> fieldsByType = new();
    static readonly JsonSerializerOptions compact = Options(indented: false);
    static readonly JsonSerializerOptions indented = Options(indented: true);

    /// <summary>The text of an object, by the fields of its own class.</summary>
    public static string ToJson(object value, bool indent = false) =>
        JsonSerializer.Serialize(value, value.GetType(), indent ? indented : compact);

    /// <summary>A new <typeparamref name="T"/>, made as its parameterless constructor makes it, then overwritten.</summary>
    /// <exception cref="JsonException">The text is no JSON object, or a value does not suit its field.</exception>
    public static T FromJson<T>(string json) => (T)FromJson(json, typeof(T));

    /// <inheritdoc cref="FromJson{T}"/>
    public static object FromJson(string json, Type type)
    {
        var made = NewRecord(type);
        Overwrite(made, json);
        return made;
    }

    /// <summary>
    /// Sets the fields of <paramref name="target"/> that the text has keys for. A record held by a field
    /// is overwritten in place in the same way, so its own fields without a key keep their values too.
    /// </summary>
    /// <exception cref="JsonException">The text is no JSON object, or a value does not suit its field.</exception>
    public static void Overwrite(object target, string json)
    {
        using var document = JsonDocument.Parse(json);
        Overwrite(target, document.RootElement);
    }

    /// <summary>The fields that make up the text of a record of this type, in the order they are written.</summary>
    public static IReadOnlyList<FieldInfo> Fields(Type type) => fieldsByType.GetOrAdd(type, Collect);

    static void Overwrite(object target, JsonElement json)
    {
        if (json.ValueKind != JsonValueKind.Object)
            throw new JsonException(
                $"A {target.GetType().Name} is read from a JSON object, not {json.ValueKind}."
            );
        var fields = Fields(target.GetType());
        foreach (var member in json.EnumerateObject())
        {
            var field = Find(fields, member.Name);
            if (field is null)
                continue;
            var current = field.GetValue(target);
            if (
                current is not null
                && IsRecord(field.FieldType)
                && member.Value.ValueKind == JsonValueKind.Object
            )
                Overwrite(current, member.Value);
            else
                current = member.Value.Deserialize(field.FieldType, compact);
            // A structure was copied out of its field and goes back in; a class is set to what it already is.
            field.SetValue(target, current ?? NewZero(field.FieldType));
        }
        (target as IFieldJsonHooks)?.AfterRead();
    }

    /// <summary>A later field of the same name, hiding an earlier one, is the one that the key sets.</summary>
    static FieldInfo? Find(IReadOnlyList<FieldInfo> fields, string name)
    {
        for (var i = fields.Count - 1; i >= 0; i--)
            if (fields[i].Name == name)
                return fields[i];
        return null;
    }

    static FieldInfo[] Collect(Type type)
    {
        var chain = new Stack<Type>();
        for (var t = type; t is not null && t != typeof(object) && t != typeof(ValueType); t = t.BaseType)
            chain.Push(t);
        var found = new List<FieldInfo>();
        const BindingFlags Declared =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var t in chain)
        foreach (var field in t.GetFields(Declared).OrderBy(static f => f.MetadataToken))
            if (
                !field.IsInitOnly
                && !field.IsDefined(typeof(NonSerializedAttribute))
                && (field.IsPublic || field.IsDefined(typeof(PersistedAttribute)))
                && IsMapped(field.FieldType)
            )
                found.Add(field);
        return [.. found];
    }

    static bool IsMapped(Type type) =>
        type.IsPrimitive
        || type.IsEnum
        || type == typeof(string)
        || type == typeof(decimal)
        || (type.IsArray && type.GetArrayRank() == 1 && IsMapped(type.GetElementType()!))
        || (
            type.IsGenericType
            && type.GetGenericTypeDefinition() == typeof(List<>)
            && IsMapped(type.GetGenericArguments()[0])
        )
        || IsRecord(type);

    static bool IsRecord(Type type) =>
        !type.IsPrimitive
        && !type.IsEnum
        && !type.IsArray
        && type != typeof(string)
        && type != typeof(decimal)
        && !type.IsAbstract
        && !type.IsGenericTypeDefinition
        && Nullable.GetUnderlyingType(type) is null
        && !typeof(IEnumerable).IsAssignableFrom(type)
        && !typeof(Delegate).IsAssignableFrom(type)
        && type.IsDefined(typeof(SerializableAttribute), inherit: false);

    /// <summary>
    /// A record as its parameterless constructor makes it, or all zeros when it has none. A structure's
    /// own constructor runs too, so that one which starts its texts empty never reads back a null text.
    /// </summary>
    static object NewRecord(Type type) =>
        !type.IsValueType && type.GetConstructor(Type.EmptyTypes) is null && !HasHiddenDefault(type)
            ? RuntimeHelpers.GetUninitializedObject(type)
            : Activator.CreateInstance(type, nonPublic: true)!;

    static bool HasHiddenDefault(Type type) =>
        type.GetConstructor(BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes) is not null;

    /// <summary>What a field holds after a JSON null: a record of zero values for a record, else nothing.</summary>
    static object? NewZero(Type type) => IsRecord(type) ? NewRecord(type) : null;

    static JsonSerializerOptions Options(bool indented) =>
        new()
        {
            WriteIndented = indented,
            // Chinese names stay readable in the files rather than becoming escapes.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            // A float that went wrong in play must not stop a save.
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { ByFields } },
        };

    /// <summary>The contract of a record: its mapped fields in place of its properties.</summary>
    static void ByFields(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object)
            return;
        info.Properties.Clear();
        var type = info.Type;
        info.CreateObject = () => NewRecord(type);
        if (typeof(IFieldJsonHooks).IsAssignableFrom(type))
        {
            info.OnSerializing = static record => ((IFieldJsonHooks)record).BeforeWrite();
            info.OnDeserialized = static record => ((IFieldJsonHooks)record).AfterRead();
        }
        foreach (var field in Fields(type))
        {
            var property = info.CreateJsonPropertyInfo(field.FieldType, field.Name);
            var record = IsRecord(field.FieldType);
            property.Get = record
                ? owner => field.GetValue(owner) ?? NewRecord(field.FieldType)
                : field.GetValue;
            property.Set = record
                ? (owner, value) => field.SetValue(owner, value ?? NewRecord(field.FieldType))
                : field.SetValue;
            info.Properties.Add(property);
        }
    }
}
