using ConfigTables;

namespace Vellomir.Scene;

/// <summary>
/// Writes the realm names on a row of captions, realm 1 first, each time its panel shows: the names come with
/// the design tables, which load after the scene is built.
/// </summary>
public sealed class RealmCaptions : Component
{
    public List<Label> Captions { get; } = [];

    protected override void OnEnabled()
    {
        if (ConfigDataManager.Instance.GetConfigDataDictionary(typeof(LevelAttributeConfig)) is null)
            return;
        for (var i = 0; i < Captions.Count; i++)
            Captions[i].Text = ConfigDataManager.Instance.GetConfigData<LevelAttributeConfig>(i + 1).name;
    }
}
