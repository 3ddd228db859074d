using System.Text.Json.Nodes;

/// <summary>A debugging aid: on start it reads the JSON text it was given and logs the name of every entry.</summary>
public class JsonLoader : Component
{
    public TextAsset? m_textAsset;

    public JsonNode? m_jsonRoot;

    protected override void OnStarted()
    {
        if (m_textAsset is null)
            return;
        m_jsonRoot = JsonNode.Parse(m_textAsset.Text);
        foreach (var (key, entry) in m_jsonRoot!.AsObject())
        {
            IEnumerable<JsonNode?> elements = entry switch
            {
                JsonArray list => list,
                JsonObject record => record.Select(static pair => pair.Value),
                _ => throw new InvalidOperationException(
                    $"The entry {key} holds neither a list nor an object."
                ),
            };
            foreach (var element in elements)
                Log.Info($"{element?["name"]}");
        }
    }
}
