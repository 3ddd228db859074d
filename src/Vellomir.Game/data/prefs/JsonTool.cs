using System.Collections;
using System.Reflection;
using SerializeTool;

/// <summary>
/// Writes an object with the objects its marked fields hold, each as an entry of class name and text, and
/// makes them again from those entries.
/// </summary>
public sealed class JsonTool : Singleton<JsonTool>
{
    const string CycleError = "存在一个类的循环，请不要使用循环嵌套，json我法解析";

    public object? currOperateObject;

    public List<object> mSerializeObjctList = [];

    public string SerializeToJson(ISerialize serObject)
    {
        currOperateObject = serObject;
        mSerializeObjctList.Clear();
        return SerializeFilde(serObject);
    }

    /// <summary>Collects the entries of the object's marked fields, then answers the object's own text.</summary>
    public string SerializeFilde(ISerialize serObject)
    {
        if (mSerializeObjctList.Contains(serObject))
        {
            // A cycle is cut here: the object is written once more, without what lies below it.
            Log.Error(CycleError + serObject.GetType().Name);
            return FieldJson.ToJson(serObject);
        }
        mSerializeObjctList.Add(serObject);
        serObject.serializeFieldInfo.Clear();
        serObject.Serialize();
        foreach (var field in PublicFields(serObject.GetType()))
        {
            if (field.IsDefined(typeof(SerializeOneField)) && field.GetValue(serObject) is { } one)
                serObject.serializeFieldInfo.Add(GetSerializeFieldInfo(one, field.Name));
            else if (
                field.IsDefined(typeof(SerializeListField)) && field.GetValue(serObject) is IEnumerable many
            )
                foreach (var element in many)
                    if (element is not null)
                        serObject.serializeFieldInfo.Add(GetSerializeFieldInfo(element, field.Name));
        }
        return FieldJson.ToJson(serObject);
    }

    public SerializeFieldInfo GetSerializeFieldInfo(object fieldValue, string fieldName) =>
        new()
        {
            fieldName = fieldName,
            json = fieldValue is ISerialize nested ? SerializeFilde(nested) : FieldJson.ToJson(fieldValue),
            typeName = fieldValue.GetType().Name,
        };

    public void DeserializeToObject(object serValueObj)
    {
        currOperateObject = serValueObj;
        DeserializeFilde(serValueObj);
    }

    public T DeserializeToObject<T>(string json)
    {
        var made = FieldJson.FromJson<T>(json);
        currOperateObject = made;
        DeserializeFilde(made!);
        return made;
    }

    /// <summary>Makes each entry's object again and puts it where it came from.</summary>
    public void DeserializeFilde(object objectValue)
    {
        if (objectValue is not ISerialize serialized || serialized.serializeFieldInfo is not { } entries)
            return;
        serialized.Deserialization();
        foreach (var entry in entries.ToList())
        {
            var field = objectValue
                .GetType()
                .GetField(entry.fieldName, BindingFlags.Public | BindingFlags.Instance);
            if (field is null)
                continue;
            var isList = field.IsDefined(typeof(SerializeListField));
            // Only a class the field can hold is made: an entry names its class, and the text is not trusted
            // to name any class of the program.
            var holds = isList ? ElementType(field.FieldType) : field.FieldType;
            if (holds is null || FindClass(entry.typeName, holds) is not { } type)
                continue;
            var made = FieldJson.FromJson(entry.json, type);
            DeserializeFilde(made);
            if (isList)
                (field.GetValue(objectValue) as IList)?.Add(made);
            else
                field.SetValue(objectValue, made);
        }
    }

    static IEnumerable<FieldInfo> PublicFields(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(static f => f.MetadataToken);

    static Type? ElementType(Type collection) =>
        collection.IsArray
            ? collection.GetElementType()
            : collection
                .GetInterfaces()
                .Append(collection)
                .FirstOrDefault(static t =>
                    t.IsGenericType && t.GetGenericTypeDefinition() == typeof(IList<>)
                )
                ?.GetGenericArguments()[0];

    /// <summary>A concrete class of that name that a value of <paramref name="holds"/> may be, and no scene part or asset.</summary>
    static Type? FindClass(string name, Type holds) =>
        AppDomain
            .CurrentDomain.GetAssemblies()
            .SelectMany(static assembly => assembly.GetTypes())
            .FirstOrDefault(type =>
                type.Name == name
                && !type.IsAbstract
                && !type.IsInterface
                && holds.IsAssignableFrom(type)
                && !typeof(Component).IsAssignableFrom(type)
                && !typeof(SceneObject).IsAssignableFrom(type)
                && type != typeof(TextAsset)
            );
}
