namespace Crownfall.Data;

/// <summary>
/// An elemental stone (1000..1003) or a relic or potion (2000..2012): its grade, info line and its
/// amount by level. An item at level L reads column Lv(L + 1), through <see cref="Lv"/>.
/// </summary>
public sealed class AntiqueItemTemplate : TemplateRow
{
    public const int LevelCount = 11;
    const int LvColumn = 5;

    public string Kor = "";
    public int Grade;
    public int StatIndex;
    public int InfoIndex;
    readonly float[] lv = new float[LevelCount];

    public AntiqueItemTemplate()
    {
    }

    public AntiqueItemTemplate(IReadOnlyList<string> listValue) => SetUp(listValue);

    /// <summary>Column Lv<paramref name="column"/>, 1..11 (level 0 reads Lv1); any other column gives no value (0).</summary>
    public float Lv(int column) => column >= 1 && column <= LevelCount ? lv[column - 1] : 0f;

    public override void SetUp(IReadOnlyList<string> listValue)
    {
        Index = Column.Int32(listValue, 0, nameof(Index));
        Kor = Column.Text(listValue, 1, nameof(Kor));
        Grade = Column.Int16(listValue, 2, nameof(Grade));
        StatIndex = Column.Int16(listValue, 3, nameof(StatIndex));
        InfoIndex = Column.Int32(listValue, 4, nameof(InfoIndex));
        for (int n = 0; n < LevelCount; n++) lv[n] = Column.Float(listValue, LvColumn + n, "Lv" + (n + 1));
    }
}
