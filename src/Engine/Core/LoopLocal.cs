namespace Crownfall.Engine;

/// <summary>
/// A value that belongs to the loop it was set in: read under another loop it is none. Game code keeps
/// the single instances it reaches through static accessors here, so a new host starts without them.
/// </summary>
public sealed class LoopLocal<T> where T : class
{
    GameLoop? owner;
    T? value;

    public T? Value
    {
        get => ReferenceEquals(owner, GameLoop.Current) ? value : null;
        set
        {
            owner = GameLoop.Current;
            this.value = value;
        }
    }
}
