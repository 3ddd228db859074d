/// <summary>The toast host: short lines at the top of the screen that fade by themselves.</summary>
public class TopMassagePanel : Entity
{
    /// <summary>Shows one toast line.</summary>
    public static void Send(string str) { }
}
