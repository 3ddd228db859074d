/// <summary>The speech bubble over a disciple's token.</summary>
public class SpeechBubbleObj : Component
{
    /// <summary>Shows a line for a few seconds.</summary>
    public void Play(string line) { }
}
