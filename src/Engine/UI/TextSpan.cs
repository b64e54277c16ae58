namespace Crownfall.Engine.UI;

/// <summary>A run of text in one colour; none means the text component's own colour.</summary>
public readonly record struct TextSpan(string Text, Color? Color);
