using Crownfall.Engine;

namespace Crownfall.Shell;

/// <summary>Hears the showcase hero's animation events and logs each one in the order it fired.</summary>
public sealed class ShowcaseEvents : Component
{
    public List<string> Fired { get; } = [];

    void Breathe() => Note("Breathe");

    void Footstep(int foot) => Note($"Footstep({foot})");

    void Note(string call)
    {
        Fired.Add(call);
        Log.Info($"EngineShowcase event {call} at frame {Time.FrameCount}");
    }
}
