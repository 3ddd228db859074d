/// <summary>A message of the play-time kit; the game reads only its code.</summary>
public sealed record PlayTimeMessage(int code, string message);
