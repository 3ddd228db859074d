/// <summary>
/// A component that does nothing, kept because scene objects of older builds carry it. Its start-up and
/// per-frame hooks are empty, so it overrides neither and the frame loop passes it by.
/// </summary>
public class OutEventTagUIObj : Component { }
