using Crownfall.Engine.UI;

namespace Crownfall.Stage;

/// <summary>
/// A HUD text made from up to two numbers. It is formatted again only when a number changed or
/// something else wrote the text since, so a HUD that shows the same numbers builds no strings.
/// </summary>
internal struct ShownNumbers
{
    Text? text;
    string? shown;
    long first;
    long second;

    public void Show(Text target, long first, long second, Func<long, long, string> format)
    {
        if (ReferenceEquals(target, text) && ReferenceEquals(target.Content, shown) && first == this.first && second == this.second) return;
        target.Content = format(first, second);
        text = target;
        shown = target.Content;
        this.first = first;
        this.second = second;
    }
}
