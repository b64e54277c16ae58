namespace Crownfall.Engine;

/// <summary>A named value transitions test; bools and triggers are stored as 0 or 1.</summary>
public sealed record AnimatorParameter(string Name, AnimatorParameterType Type, float DefaultValue);
