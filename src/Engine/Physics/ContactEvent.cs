namespace Crownfall.Engine.Physics;

internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}

/// <summary>
/// One queued delivery. LiveA and LiveB say whether each collider took part when the step ended: a
/// side that was live and stops being live during the dispatch cuts the pair's remaining callbacks.
/// </summary>
internal readonly record struct ContactEvent(ContactPair? Pair, ContactPhase Phase, bool LiveA, bool LiveB, Action? Custom = null);
