using Crownfall.Engine.UI;

namespace Crownfall.Stage;

/// <summary>A stat row of the pause window's info panel: its label and its value (the row's first text).</summary>
internal sealed record PauseStatRow(Text Label, Text Value);
