namespace Vellomir.Player;

/// <summary>A cell of the map as it shows: its band, counted from the map's top, and its row and column there.</summary>
public readonly record struct Cell(int Band, int Row, int Column);
