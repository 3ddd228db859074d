/// <summary>A shot that crosses the battle board; nothing refers to it.</summary>
/// <remarks>Its start and per-frame hooks are the empty ones it inherits, so the frame never visits it.</remarks>
public class CrossBulletEntity : Component;
