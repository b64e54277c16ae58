namespace Crownfall.Data;

/// <summary>One kind of drop (1 gold .. 7 hero heart): count from Min up to but not including Max, chance Per in percent, per source group.</summary>
public sealed class DropTemplate : TemplateRow
{
    /// <summary>The largest count a table may give (exclusive, like every Max).</summary>
    public const int MostDropped = 100;

    public string Kor = "";
    public int BasicMin;
    public int BasicMax;
    public float BasicPer;
    public int EliteMin;
    public int EliteMax;
    public float ElitePer;
    public int BossMin;
    public int BossMax;
    public float BossPer;
    public int HeroMin;
    public int HeroMax;
    public float HeroPer;
    public int GiftMin;
    public int GiftMax;
    public float GiftPer;

    public DropTemplate()
    {
    }

    public DropTemplate(IReadOnlyList<string> listValue) => SetUp(listValue);

    public override void SetUp(IReadOnlyList<string> listValue)
    {
        Index = Column.Int32(listValue, 0, nameof(Index));
        Kor = Column.Text(listValue, 1, nameof(Kor));
        (BasicMin, BasicMax, BasicPer) = Group(listValue, 2, "Basic");
        (EliteMin, EliteMax, ElitePer) = Group(listValue, 5, "Elite");
        (BossMin, BossMax, BossPer) = Group(listValue, 8, "Boss");
        (HeroMin, HeroMax, HeroPer) = Group(listValue, 11, "Hero");
        (GiftMin, GiftMax, GiftPer) = Group(listValue, 14, "Gift");
    }

    /// <summary>
    /// One source's count range and chance, refused unless 0 ≤ Min ≤ Max ≤ <see cref="MostDropped"/> and
    /// the chance is a percentage: a count of thousands would make a kill build thousands of pickups.
    /// </summary>
    static (int Min, int Max, float Per) Group(IReadOnlyList<string> listValue, int first, string source)
    {
        var min = Column.Int16(listValue, first, source + "Min");
        var max = Column.Int16(listValue, first + 1, source + "Max");
        var per = Column.Float(listValue, first + 2, source + "Per");
        if (min < 0) throw new TableRowException(first, $"{source}Min {min} is below 0");
        if (max < min || max > MostDropped)
            throw new TableRowException(first + 1, $"{source}Max {max} is not from {source}Min ({min}) to {MostDropped}");
        if (!(per >= 0 && per <= 100)) throw new TableRowException(first + 2, $"{source}Per {per} is not a chance from 0 to 100");
        return (min, max, per);
    }
}
