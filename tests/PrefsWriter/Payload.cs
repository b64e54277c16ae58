namespace Crownfall.PrefsWriter;

public static class Payload
{
    /// <summary>A few kilobytes that depend on the count, so a write takes more than one disk block.</summary>
    public static string For(int n) => string.Concat(Enumerable.Repeat($"{n}:가나다라;", 400));
}
