namespace Crownfall.Engine.Tests.Animation;

/// <summary>Receives animation events and writes them down as "Name(argument)" at the frame they fired.</summary>
public sealed class EventLog : Component
{
    public List<string> Calls = [];
    public Action<string>? OnCall;

    void Note(string call)
    {
        Calls.Add(call);
        OnCall?.Invoke(call);
    }

    public void Begin() => Note("Begin");
    public void Mid(int value) => Note($"Mid({value})");
    public void End(float value) => Note(FormattableString.Invariant($"End({value})"));
    public void Say(string text) => Note($"Say({text})");
    public void PageCheck() => Note("PageCheck");
}

/// <summary>A second receiver on the same object: every matching component hears an event.</summary>
public sealed class SecondListener : Component
{
    public int PageChecks;

    public void PageCheck() => PageChecks++;
}

/// <summary>Stands in for a UI image's fill.</summary>
public sealed class FillProbe : Component, IAnimatableFill
{
    public float FillAmount { get; set; }
}

/// <summary>Stands in for a collider switched by a clip.</summary>
public sealed class SwitchProbe : Component
{
}
