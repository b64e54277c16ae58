namespace Crownfall.Engine;

/// <summary>One stored preference: an int or a string.</summary>
public readonly record struct PrefValue
{
    readonly string? text;

    PrefValue(int number, string? text)
    {
        Number = number;
        this.text = text;
    }

    public static PrefValue Of(int number) => new(number, null);

    public static PrefValue Of(string text) => new(0, text ?? throw new ArgumentNullException(nameof(text)));

    public bool IsText => text is not null;

    /// <summary>The int; 0 for a text value.</summary>
    public int Number { get; }

    /// <summary>The text; "" for an int value.</summary>
    public string Text => text ?? "";

    public override string ToString() => IsText ? $"\"{Text}\"" : Number.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
