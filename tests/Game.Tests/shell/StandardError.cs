namespace Crownfall.Game.Tests.Shell;

/// <summary>Standard error caught while a start of the game runs, as a player's terminal would show it.</summary>
internal static class StandardError
{
    public static (T Result, string Text) Capture<T>(Func<T> run)
    {
        var caught = new StringWriter();
        var before = Console.Error;
        Console.SetError(caught);
        try
        {
            return (run(), caught.ToString());
        }
        finally
        {
            Console.SetError(before);
        }
    }
}
