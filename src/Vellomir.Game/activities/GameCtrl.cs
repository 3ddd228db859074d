/// <summary>The game controller: starts a new or saved game in a slot and runs the yearly turn.</summary>
public class GameCtrl
{
    /// <summary>Every registered disciple by id.</summary>
    public Dictionary<ulong, HeroEntity> heros = [];

    /// <summary>A game has been started.</summary>
    public bool gameInit;

    /// <summary>The yearly turn is paused.</summary>
    public bool isstop;

    /// <summary>The controller of the running game.</summary>
    public static GameCtrl Instance => GameManager.Instance!.gameCtrl;

    /// <summary>Starts a new or saved game in a slot.</summary>
    public void InitGameCtrl(int dataID, bool cleanGame, Action action) =>
        throw new NotImplementedException();

    /// <summary>The yearly turn.</summary>
    public void NextYear() => throw new NotImplementedException();

    /// <summary>The automatic collection of every home-area cell.</summary>
    public void NodeAutoExe() => throw new NotImplementedException();

    /// <summary>Places an object on one random cell of the group when it is free.</summary>
    public bool CreatNewEventWithRandomPoint(OnNodeObjBasic eve, int groupId) =>
        throw new NotImplementedException();

    /// <summary>Places an object on a random free cell of the group.</summary>
    public bool CreatNewEventWithRandomEmptyPoint(OnNodeObjBasic eve, int groupId) =>
        throw new NotImplementedException();

    /// <summary>Places the rewarded-video spirit-stone pile when it is due.</summary>
    public void ADGoldEvent() => throw new NotImplementedException();
}
