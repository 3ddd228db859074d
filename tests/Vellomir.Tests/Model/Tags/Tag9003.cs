namespace Vellomir.Tests.Model.Tags;

/// <summary>A class that bears a trait's name without being a trait.</summary>
public sealed class Tag9003;
