namespace Crownfall.Engine.UI;

/// <summary>Runs and checks lists of bound operations for controls.</summary>
internal static class Bindings
{
    /// <summary>Runs each binding on its own, so one that throws does not stop the rest.</summary>
    public static void Run(Component owner, List<OperationBinding> bindings, string what)
    {
        foreach (var binding in bindings.ToArray())
        {
            try
            {
                binding.Invoke();
            }
            catch (Exception e)
            {
                GameLoop.Current.ReportException(owner, $"{what} {binding}", e);
            }
        }
    }

    public static void Resolve(Component owner, List<OperationBinding> bindings, string what, List<string> errors)
    {
        foreach (var binding in bindings) binding.Resolve(errors, $"{owner.Path} ({owner.GetType().Name} {what})");
    }
}
