namespace Crownfall.Stage;

/// <summary>A monster placed in a room template: its template name and its square of the grid.</summary>
public sealed record RoomMonster(string Name, int Col, int Row);
