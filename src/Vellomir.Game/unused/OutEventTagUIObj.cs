/// <summary>
/// A component that does nothing: the game's scenes name it, and nothing makes it. Its start-up and
/// per-frame hooks are empty, so it overrides neither and the frame loop passes it by.
/// </summary>
public class OutEventTagUIObj : Component { }
