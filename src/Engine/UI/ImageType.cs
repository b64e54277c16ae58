namespace Crownfall.Engine.UI;

public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,
    /// <summary>Nine slices: corners keep their size, edges and centre stretch (panel frames).</summary>
    Sliced,
    /// <summary>Only the part given by the fill method and amount is drawn (bars, gauges).</summary>
    Filled,
}
