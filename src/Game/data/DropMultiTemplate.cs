/*
 * Parses one row of whole-number multipliers, which the Index column ties to a chapter: chapter 0
 * uses row 1.
 */
namespace Crownfall.Data;

/// <summary>Currency multipliers of a chapter, keyed by chapter + 1.</summary>
public sealed class DropMultiTemplate : TemplateRow
{
    public int MultiDia;
    public int MultiSoul;
    public int MultiHero;

    public DropMultiTemplate()
    {
    }

    public DropMultiTemplate(IReadOnlyList<string> listValue) => SetUp(listValue);

    public override void SetUp(IReadOnlyList<string> listValue)
    {
        Index = Column.Int32(listValue, 0, nameof(Index));
        // The multipliers must be 16-bit integers, so a fraction such as 1.5 rejects the row.
        MultiDia = Column.Int16(listValue, 1, nameof(MultiDia));
        MultiSoul = Column.Int16(listValue, 2, nameof(MultiSoul));
        MultiHero = Column.Int16(listValue, 3, nameof(MultiHero));
    }
}
