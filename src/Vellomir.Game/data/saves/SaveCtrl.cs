namespace Utility;

/// <summary>The save slots: which slot is in play, its save root, and reading and writing its file.</summary>
public class SaveCtrl : Singleton<SaveCtrl>
{
    /// <summary>The slot in play; 0 until a game is started or loaded.</summary>
    public int index;

    /// <summary>The save root of the slot in play, or none before the first game and after a failed load.</summary>
    public PlayerData? data;

    /// <summary>The folder the slot files live in, chosen anew at every use.</summary>
    public static string path =>
        App.Platform switch
        {
            Platform.Android => Folders.UserData,
            Platform.IOS => Folders.AppData + "/Raw",
            _ => Folders.AppData + "/StreamingAssets",
        };

    /// <summary>The file of a slot.</summary>
    public static string SlotFile(int index) => $"{path}/save{index}.txt";

    /// <summary>The preference that holds a slot's year text, which the title screen shows.</summary>
    public static string TimeKey(int index) => $"SAVE_TIME{index}";

    /// <summary>
    /// Writes the save root of the slot in play to its file, whole or not at all: a failure leaves the
    /// previous file and the slot's year text as they were, and is told in the message log.
    /// </summary>
    /// <remarks>
    /// The game is turned into the bytes of its file here, in the frame, and is free to change as soon
    /// as this returns; the disk is waited for on a worker, which then sets the year text and flushes
    /// the preferences. Whatever reads the slots waits for the writes first (<see cref="Files.Settle"/>).
    /// </remarks>
    public void Save()
    {
        var root = data;
        var slot = index;
        if (root is null)
            return;
        byte[] file;
        try
        {
            root.Save();
            file = SaveFile.Encode(root);
        }
        catch (Exception error)
        {
            NotSaved(slot, error);
            return;
        }
        var yearText = GlobleHelper.ToTimeString(root.gametime, true);
        var summary = Summary(root);
        Files.WriteLater(
            SlotFile(slot),
            file,
            () =>
            {
                Log.Info($"slot {slot} saved: {summary}");
                Preferences.Write(TimeKey(slot), yearText);
                try
                {
                    Preferences.Flush();
                }
                catch (Exception error) when (Files.IsRefusal(error))
                {
                    // The game is kept all the same; the year text waits in memory for the next flush.
                    Log.Warning(
                        $"Slot {slot} was saved, but the preferences were not written: {error.Message}"
                    );
                }
            },
            error => NotSaved(slot, error),
            error => YearTextNotKept(slot, error)
        );
    }

    /// <summary>What the message log says when the year was saved but the slot list's summary could not be written.</summary>
    public const string YearTextNotKeptText = "本年已存档，但存档列表上的年份未能记下";

    /// <summary>
    /// The game is in its file, but the preferences that hold its year text cannot be written for another
    /// reason than the disk, and will not be by waiting: the player learns that only the summary was lost.
    /// </summary>
    static void YearTextNotKept(int slot, Exception error)
    {
        LogManager.Instance.LogError(
            $"Slot {slot} was saved, but its year text was not kept: {error.Message}",
            error
        );
        Log.Guard(() => MainPanel.instance?.AddMessage(YearTextNotKeptText));
    }

    /// <summary>What the message log says when the disk has no room for the year's save.</summary>
    public const string DiskFullText = "存档失败：磁盘已满，本年未能存档，之前的存档仍在";

    /// <summary>What the message log says when the year's save could not be made or written otherwise.</summary>
    public const string NotWrittenText = "存档失败：存档未能写入，之前的存档仍在";

    /// <summary>
    /// Whatever went wrong, the year goes on; the player must learn that it was not kept. He reads it in
    /// his own words, and the console keeps the system's, with the path.
    /// </summary>
    static void NotSaved(int slot, Exception error)
    {
        LogManager.Instance.LogError($"Slot {slot} was not saved: {error.Message}", error);
        var line = Files.IsDiskFull(error) ? DiskFullText : NotWrittenText;
        Log.Guard(() => MainPanel.instance?.AddMessage(line));
    }

    /// <summary>
    /// Makes the slot the one in play and reads its file, or starts a fresh game when it has none.
    /// </summary>
    /// <exception cref="SaveFileException">
    /// The file cannot be read or is no whole save of this version. The file is left as it is, and no
    /// game is in play afterwards, so that no later save can put another slot's game over it.
    /// </exception>
    public void Load(int index)
    {
        this.index = index;
        Files.Settle();
        var file = SlotFile(index);
        if (!Files.Taken(file))
        {
            StartFresh(index);
            return;
        }
        // Until this slot's game is whole, none is in play.
        data = null;
        byte[] bytes;
        try
        {
            bytes = Files.ReadStored(file, SaveFile.LargestFile);
        }
        catch (Exception error) when (Files.IsRefusal(error) || error is InvalidDataException)
        {
            throw new SaveFileException(SaveFault.Unreadable, "存档无法打开", error);
        }
        var root = SaveFile.Decode(bytes);
        // The relinking reaches the current game through the slots, so the root is in play while it runs.
        data = root;
        try
        {
            root.Load();
        }
        catch (Exception error)
        {
            data = null;
            throw new SaveFileException(SaveFault.Unreadable, "存档无法读取", error);
        }
        Log.Info($"slot {index} loaded: {Summary(root)}");
    }

    /// <summary>Makes the slot the one in play and turns the present save root into a new game.</summary>
    public void Restart(int index)
    {
        this.index = index;
        data ??= new PlayerData();
        data.ResetData();
    }

    /// <summary>
    /// Whether the slot has a save file; anything else standing at its name (a folder, a pipe, a link)
    /// counts as one, which loading then refuses, so that no new game is founded over it.
    /// </summary>
    public bool Exist(int index)
    {
        Files.Settle();
        return Files.Taken(SlotFile(index));
    }

    /// <summary>Deletes the slot's save file; its preference values stay.</summary>
    public void DestorySave(int index)
    {
        Files.Settle();
        Files.Delete(SlotFile(index));
    }

    /// <summary>
    /// What a slot holds in one line of the console, the same when written and when read back: the year,
    /// the stones, the sect's experience and every disciple's realm and sub-level.
    /// </summary>
    static string Summary(PlayerData root) =>
        $"year {root.gametime / GameCtrl.YearTime + 1}, {root.group.mainWarehouse.gold} spirit stones, "
        + $"{root.nodeM.exp} sect experience, realms "
        + string.Join(" ", root.group.heros.Select(static h => $"{h.level}.{h.smellLevel}"));

    /// <summary>A new game for a slot without a file; its year text is set but not yet flushed.</summary>
    void StartFresh(int index)
    {
        var root = new PlayerData();
        data = root;
        try
        {
            root.ResetData();
        }
        catch
        {
            // Half a new game must not be saved into the slot.
            data = null;
            throw;
        }
        Preferences.Write(TimeKey(index), GlobleHelper.ToTimeString(root.gametime, true));
    }
}
