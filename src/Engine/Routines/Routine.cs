using System.Collections;

namespace Crownfall.Engine;

/// <summary>A running routine: an enumerator of waits, owned by the component that started it.</summary>
public sealed class Routine
{
    internal readonly Stack<IEnumerator> stack = new();

    internal Routine(Component owner, IEnumerator root)
    {
        Owner = owner;
        Root = root;
        stack.Push(root);
    }

    public Component Owner { get; }
    internal IEnumerator Root { get; }
    internal object? Wait { get; set; }
    internal int WaitFrame { get; set; }
    internal double WaitStartedAt { get; set; }
    public bool IsRunning { get; internal set; } = true;
}
