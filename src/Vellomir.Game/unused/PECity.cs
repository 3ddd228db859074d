/// <summary>A city on the exploration map as a scene component; it does nothing.</summary>
/// <remarks>Its start and per-frame hooks are the empty ones it inherits, so the frame never visits it.</remarks>
public class PECity : Component;
