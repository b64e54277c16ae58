namespace Crownfall.Data;

/// <summary>An equipment option: which in-run skill counter it raises and by how many levels.</summary>
public sealed class SkillTemplate : TemplateRow
{
    public int CodeIndex;
    public int Lv;

    public SkillTemplate()
    {
    }

    public SkillTemplate(IReadOnlyList<string> listValue) => SetUp(listValue);

    public override void SetUp(IReadOnlyList<string> listValue)
    {
        Index = Column.Int32(listValue, 0, nameof(Index));
        CodeIndex = Column.Int32(listValue, 1, nameof(CodeIndex));
        Lv = Column.Int32(listValue, 2, nameof(Lv));
    }
}
