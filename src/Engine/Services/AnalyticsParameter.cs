namespace Crownfall.Engine;

/// <summary>One named parameter of an analytics event: a string or a 64-bit integer.</summary>
public readonly record struct AnalyticsParameter
{
    AnalyticsParameter(string name, string? text, long number)
    {
        Name = name ?? throw new ArgumentNullException(nameof(name));
        Text = text;
        Number = number;
    }

    public static AnalyticsParameter Of(string name, string value) =>
        new(name, value ?? throw new ArgumentNullException(nameof(value)), 0);

    public static AnalyticsParameter Of(string name, long value) => new(name, null, value);

    public string Name { get; }

    /// <summary>The string value; none for an integer parameter.</summary>
    public string? Text { get; }

    /// <summary>The integer value; 0 for a string parameter.</summary>
    public long Number { get; }

    public bool IsText => Text is not null;
}
