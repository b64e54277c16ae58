namespace Crownfall.Stage;

/// <summary>A room template file that cannot be read; the message starts with "file:line:column:".</summary>
public sealed class RoomFormatException(string message) : Exception(message);
