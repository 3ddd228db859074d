/// <summary>A failure of the login service itself: it could not sign the player in or describe him.</summary>
public sealed class LoginServiceException(string message) : Exception(message);
