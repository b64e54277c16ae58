namespace Crownfall.Engine;

/// <summary>A scene or template named operations that no component of their object has.</summary>
public sealed class BindingException(IReadOnlyList<string> errors)
    : Exception("Unresolved operation bindings:\n" + string.Join("\n", errors))
{
    public IReadOnlyList<string> Errors { get; } = errors;
}
