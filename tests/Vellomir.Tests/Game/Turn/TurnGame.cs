using Utility;
using Vellomir.Tests.Model;

namespace Vellomir.Tests.Game.Turn;

/// <summary>
/// A run of the game's rules with the shipped tables and a founder as the founder screen leaves him, so
/// that a slot can be started, played and continued through the game controller.
/// </summary>
sealed class TurnGame : Headless
{
    public TurnGame(int seed = 7)
        : base(seed)
    {
        ModelFixture.LoadTables();
        // The catalogue is indexed by the start-up chain, which these runs do not wait for.
        if (TagsCtrl.instance.tagsDic.Count == 0)
            TagsCtrl.instance.InitCtrl();
    }

    public GameCtrl Ctrl => GameCtrl.Instance;

    public PlayerData Root => PlayerData.instance;

    public HeroEntity Founder => Root.group.heros[0];

    /// <summary>Starts a slot as the title screen does: a fresh founder for an empty one, its save otherwise.</summary>
    public void Start(int slot, bool cleanGame = false, Action? action = null)
    {
        var founder = new HeroEntity();
        founder.InitHeroEntity(10, 0.3f, 0.2f, 0.02f, 5);
        InitSetPanel.instance = new InitSetPanel { heroEntity = founder };
        Ctrl.InitGameCtrl(slot, cleanGame, action);
    }

    /// <summary>Starts an empty slot with the title screen's continuation, which names and saves it.</summary>
    public void NewSect(int slot = 0) =>
        Start(
            slot,
            action: () =>
            {
                PowerGroupEntity.instance.groupName = "青云宗";
                SaveCtrl.Instance.Save();
            }
        );

    public T At<T>(int group, int row, int column)
        where T : OnNodeObjBasic =>
        Root.nodeM.groups[group].objlist.OfType<T>().Single(o => o.y == row && o.x == column);

    /// <summary>The slot's file as it stands once the saves asked for are written, or none.</summary>
    public static byte[]? SavedBytes(int slot)
    {
        Files.Settle();
        return Files.Exists(SaveCtrl.SlotFile(slot)) ? Files.ReadBytes(SaveCtrl.SlotFile(slot)) : null;
    }

    /// <summary>The whole save root as the save writes it.</summary>
    public static byte[] Snapshot(PlayerData root)
    {
        root.Save();
        return SaveFile.Encode(root);
    }
}
