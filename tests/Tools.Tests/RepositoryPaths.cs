/*
 * Locates the checkout by climbing from the test assembly's folder to the nearest one holding
 * Crownfall.slnx.
 */
namespace Crownfall.Tools.Tests;

/// <summary>Finds the checkout the tests run from.</summary>
internal static class RepositoryPaths
{
    /// <summary>
    /// Found once, when the type is initialised, so a failed search surfaces as a
    /// TypeInitializationException.
    /// </summary>
    public static string Root { get; } = FindRoot();

    public static string Resources => Path.Combine(Root, "src", "Game", "Resources");

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Crownfall.slnx")))
            {
                return dir.FullName;
            }
        }

        throw new DirectoryNotFoundException("no Crownfall.slnx above " + AppContext.BaseDirectory);
    }
}
