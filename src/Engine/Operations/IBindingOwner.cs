namespace Crownfall.Engine;

/// <summary>A component holding operations bound by name (button calls, animation events).</summary>
public interface IBindingOwner
{
    /// <summary>Adds a line naming the object path (and clip) for every binding that does not resolve.</summary>
    void ResolveBindings(List<string> errors);
}
