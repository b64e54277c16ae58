namespace Crownfall.Data;

/// <summary>
/// A piece of equipment (id 0..87). Its stats come in groups of eleven columns, one per upgrade
/// level 0..10: Atk0..Atk10, ASPD0..ASPD10, Range0..Range10, HP0..HP10, read through
/// <see cref="Atk"/>, <see cref="ASPD"/>, <see cref="Range"/> and <see cref="HP"/>.
/// </summary>
public sealed class ItemTemplate : TemplateRow
{
    public const int LevelCount = 11;
    const int AtkColumn = 6;
    const int ASPDColumn = AtkColumn + LevelCount;
    const int RangeColumn = ASPDColumn + LevelCount;
    const int HPColumn = RangeColumn + LevelCount;

    public string Kor = "";
    public int Grade;
    public int Option1;
    public int Option2;
    public int Option3;

    readonly int[] atk = new int[LevelCount];
    readonly float[] aspd = new float[LevelCount];
    readonly float[] range = new float[LevelCount];
    readonly int[] hp = new int[LevelCount];

    public ItemTemplate()
    {
    }

    public ItemTemplate(IReadOnlyList<string> listValue) => SetUp(listValue);

    /// <summary>Damage added at upgrade level 0..10 (column AtkL).</summary>
    public int Atk(int level) => atk[level];

    /// <summary>Attack speed added at upgrade level 0..10 (column ASPDL).</summary>
    public float ASPD(int level) => aspd[level];

    /// <summary>Attack range added at upgrade level 0..10 (column RangeL).</summary>
    public float Range(int level) => range[level];

    /// <summary>Hit points added at upgrade level 0..10 (column HPL).</summary>
    public int HP(int level) => hp[level];

    public override void SetUp(IReadOnlyList<string> listValue)
    {
        Index = Column.Int32(listValue, 0, nameof(Index));
        Kor = Column.Text(listValue, 1, nameof(Kor));
        Grade = Column.Int16(listValue, 2, nameof(Grade));
        Option1 = Column.Int16(listValue, 3, nameof(Option1));
        Option2 = Column.Int16(listValue, 4, nameof(Option2));
        Option3 = Column.Int16(listValue, 5, nameof(Option3));
        for (int l = 0; l < LevelCount; l++) atk[l] = Column.Int16(listValue, AtkColumn + l, "Atk" + l);
        for (int l = 0; l < LevelCount; l++) aspd[l] = Column.Float(listValue, ASPDColumn + l, "ASPD" + l);
        for (int l = 0; l < LevelCount; l++) range[l] = Column.Float(listValue, RangeColumn + l, "Range" + l);
        for (int l = 0; l < LevelCount; l++) hp[l] = Column.Int16(listValue, HPColumn + l, "HP" + l);
    }
}
