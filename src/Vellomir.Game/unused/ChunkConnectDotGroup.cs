/// <summary>A group of connection dots of an editor's map chunk; nothing uses it.</summary>
public class ChunkConnectDotGroup
{
    public int groupId;
    public List<int> childNode;

    public ChunkConnectDotGroup() => childNode = [];
}
