namespace Crownfall.Data;

/// <summary>
/// An active item's effect amounts by level 0..6 (columns Lv0..Lv6, read through <see cref="Lv"/>)
/// and the line it shows in the run's equipment list.
/// </summary>
public sealed class ActiveItemTemplate : TemplateRow
{
    public const int LevelCount = 7;
    const int LvColumn = 4;

    public string Kor = "";
    public int Grade;
    public int StatIndex;
    readonly float[] lv = new float[LevelCount];
    public string KorText = "";

    public ActiveItemTemplate()
    {
    }

    public ActiveItemTemplate(IReadOnlyList<string> listValue) => SetUp(listValue);

    /// <summary>Column Lv<paramref name="level"/>, level 0..6; at any other level no value applies (0).</summary>
    public float Lv(int level) => level >= 0 && level < LevelCount ? lv[level] : 0f;

    public override void SetUp(IReadOnlyList<string> listValue)
    {
        Index = Column.Int32(listValue, 0, nameof(Index));
        Kor = Column.Text(listValue, 1, nameof(Kor));
        Grade = Column.Int16(listValue, 2, nameof(Grade));
        StatIndex = Column.Int16(listValue, 3, nameof(StatIndex));
        for (int l = 0; l < LevelCount; l++) lv[l] = Column.Float(listValue, LvColumn + l, "Lv" + l);
        KorText = Column.Text(listValue, LvColumn + LevelCount, nameof(KorText));
    }
}
