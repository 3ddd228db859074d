namespace Utility;

/// <summary>The save slots: which slot is in play, its save root, and reading and writing its file.</summary>
public class SaveCtrl : Singleton<SaveCtrl>
{
    /// <summary>The slot in play; 0 until a game is started or loaded.</summary>
    public int index;

    /// <summary>The save root of the slot in play, or none before the first game.</summary>
    public PlayerData? data;

    /// <summary>The folder the slot files live in, chosen anew at every use.</summary>
    public static string path => throw new NotImplementedException();

    /// <summary>Writes the save root of the slot in play to its file.</summary>
    public void Save() => throw new NotImplementedException();

    /// <summary>Makes the slot the one in play and reads its file, or starts a fresh game when it has none.</summary>
    public void Load(int index) => throw new NotImplementedException();

    /// <summary>Makes the slot the one in play and turns the present save root into a new game.</summary>
    public void Restart(int index) => throw new NotImplementedException();

    /// <summary>Whether the slot has a save file.</summary>
    public bool Exist(int index) => throw new NotImplementedException();

    /// <summary>Deletes the slot's save file; its preference values stay.</summary>
    public void DestorySave(int index) => throw new NotImplementedException();
}
