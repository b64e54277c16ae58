namespace Crownfall.Stage;

/// <summary>The run's item id ranges: equipment below 1000, elemental stones from 1000, active items and relics from 2000.</summary>
internal static class ItemIds
{
    public const int StoneBase = 1000;
    public const int ActiveBase = 2000;
}
