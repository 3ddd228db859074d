/// <summary>The main HUD: the message log and the attribute the tokens show.</summary>
public class MainPanel : Entity
{
    /// <summary>The HUD of the running game.</summary>
    public static MainPanel instance = null!;

    /// <summary>Appends a line to the message log.</summary>
    public void AddMessage(string text) => throw new NotImplementedException();

    /// <summary>Shows another attribute on every token, remembering the one shown.</summary>
    public void ChangeBufShowInfo(int id) => throw new NotImplementedException();

    /// <summary>Shows the remembered attribute again.</summary>
    public void RetrueShowInfo() => throw new NotImplementedException();
}
