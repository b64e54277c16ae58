namespace Crownfall.Data;

/// <summary>One kind of drop (1 gold .. 7 hero heart): count from Min up to but not including Max, chance Per in percent, per source group.</summary>
public sealed class DropTemplate : TemplateRow
{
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
        BasicMin = Column.Int16(listValue, 2, nameof(BasicMin));
        BasicMax = Column.Int16(listValue, 3, nameof(BasicMax));
        BasicPer = Column.Float(listValue, 4, nameof(BasicPer));
        EliteMin = Column.Int16(listValue, 5, nameof(EliteMin));
        EliteMax = Column.Int16(listValue, 6, nameof(EliteMax));
        ElitePer = Column.Float(listValue, 7, nameof(ElitePer));
        BossMin = Column.Int16(listValue, 8, nameof(BossMin));
        BossMax = Column.Int16(listValue, 9, nameof(BossMax));
        BossPer = Column.Float(listValue, 10, nameof(BossPer));
        HeroMin = Column.Int16(listValue, 11, nameof(HeroMin));
        HeroMax = Column.Int16(listValue, 12, nameof(HeroMax));
        HeroPer = Column.Float(listValue, 13, nameof(HeroPer));
        GiftMin = Column.Int16(listValue, 14, nameof(GiftMin));
        GiftMax = Column.Int16(listValue, 15, nameof(GiftMax));
        GiftPer = Column.Float(listValue, 16, nameof(GiftPer));
    }
}
