namespace Crownfall.Engine.Audio;

/// <summary>A sound the game asked for: which clip, how loud, on which frame, whether as a stream.</summary>
public readonly record struct AudioRequest(string Clip, float Volume, int Frame, bool Stream);
