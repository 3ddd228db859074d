/// <summary>A chunk of the exploration map as an editor of map chunks would record it; nothing uses it.</summary>
public class EditorChunkInfo
{
    public string? editorName;
    public int editorId;
    public object? targetObject;
    public string? drawTextrueName;
    public Vector2 editorPos;
    public int fatherEditorId;
    public int fatherGroupId;
    public List<ChunkConnectDotGroup> childNode;
    public List<int> effectFatherEditorId;
    public List<int> effectFatherGroupId;

    public EditorChunkInfo()
    {
        childNode = [];
        effectFatherEditorId = [];
        effectFatherGroupId = [];
    }
}
