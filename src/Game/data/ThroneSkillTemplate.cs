/*
 * Holds one row of final boss skill values, flattened into five equal groups of seven fields after
 * the Index in column 0. The table manager passes the split line to the constructor, which hands
 * it to SetUp to fill the fields by position. A column that cannot be read throws before the
 * manager adds the row, so one bad group loses the other four as well.
 */
namespace Crownfall.Data;

/// <summary>Skill values of the final boss, one group of seven columns per hero class (K_, W_, A_, Wi_, N_).</summary>
public sealed class ThroneSkillTemplate : TemplateRow
{
    /// <summary>
    /// The groups follow the hero numbering used by the profile: K_ is 0, W_ 1, A_ 2, Wi_ 3 and N_
    /// 4.
    /// </summary>
    public float K_Speed;
    public float K_ATK;
    /// <summary>
    /// The one whole number in each group; its six neighbours are floats.
    /// </summary>
    public int K_ProjectileNo;
    public float K_ProjectileSpeed;
    public float K_Channeling;
    public float K_SkillSpeed;
    public float K_CoolTime;
    public float W_Speed;
    public float W_ATK;
    public int W_ProjectileNo;
    public float W_ProjectileSpeed;
    public float W_Channeling;
    public float W_SkillSpeed;
    public float W_CoolTime;
    public float A_Speed;
    public float A_ATK;
    public int A_ProjectileNo;
    public float A_ProjectileSpeed;
    public float A_Channeling;
    public float A_SkillSpeed;
    public float A_CoolTime;
    public float Wi_Speed;
    public float Wi_ATK;
    public int Wi_ProjectileNo;
    public float Wi_ProjectileSpeed;
    public float Wi_Channeling;
    public float Wi_SkillSpeed;
    public float Wi_CoolTime;
    public float N_Speed;
    public float N_ATK;
    public int N_ProjectileNo;
    public float N_ProjectileSpeed;
    public float N_Channeling;
    public float N_SkillSpeed;
    public float N_CoolTime;

    /// <summary>
    /// Leaves every field at zero until SetUp is called.
    /// </summary>
    public ThroneSkillTemplate()
    {
    }

    public ThroneSkillTemplate(IReadOnlyList<string> listValue) => SetUp(listValue);

    /// <summary>
    /// A field's column is 1 + 7 × group + its place in the group, counting both from 0.
    /// W_SkillSpeed is place 5 of group 1, so 1 + 7 + 5 = 13.
    /// </summary>
    public override void SetUp(IReadOnlyList<string> listValue)
    {
        Index = Column.Int32(listValue, 0, nameof(Index));
        // Reading runs left to right and stops at the first bad column, so a row with several
        // faults is reported for the leftmost one only.
        K_Speed = Column.Float(listValue, 1, nameof(K_Speed));
        K_ATK = Column.Float(listValue, 2, nameof(K_ATK));
        K_ProjectileNo = Column.Int32(listValue, 3, nameof(K_ProjectileNo));
        K_ProjectileSpeed = Column.Float(listValue, 4, nameof(K_ProjectileSpeed));
        K_Channeling = Column.Float(listValue, 5, nameof(K_Channeling));
        K_SkillSpeed = Column.Float(listValue, 6, nameof(K_SkillSpeed));
        K_CoolTime = Column.Float(listValue, 7, nameof(K_CoolTime));
        W_Speed = Column.Float(listValue, 8, nameof(W_Speed));
        W_ATK = Column.Float(listValue, 9, nameof(W_ATK));
        W_ProjectileNo = Column.Int32(listValue, 10, nameof(W_ProjectileNo));
        W_ProjectileSpeed = Column.Float(listValue, 11, nameof(W_ProjectileSpeed));
        W_Channeling = Column.Float(listValue, 12, nameof(W_Channeling));
        W_SkillSpeed = Column.Float(listValue, 13, nameof(W_SkillSpeed));
        W_CoolTime = Column.Float(listValue, 14, nameof(W_CoolTime));
        A_Speed = Column.Float(listValue, 15, nameof(A_Speed));
        A_ATK = Column.Float(listValue, 16, nameof(A_ATK));
        A_ProjectileNo = Column.Int32(listValue, 17, nameof(A_ProjectileNo));
        A_ProjectileSpeed = Column.Float(listValue, 18, nameof(A_ProjectileSpeed));
        A_Channeling = Column.Float(listValue, 19, nameof(A_Channeling));
        A_SkillSpeed = Column.Float(listValue, 20, nameof(A_SkillSpeed));
        A_CoolTime = Column.Float(listValue, 21, nameof(A_CoolTime));
        // Group 3 starts at 1 + 7 × 3 = 22.
        Wi_Speed = Column.Float(listValue, 22, nameof(Wi_Speed));
        Wi_ATK = Column.Float(listValue, 23, nameof(Wi_ATK));
        Wi_ProjectileNo = Column.Int32(listValue, 24, nameof(Wi_ProjectileNo));
        Wi_ProjectileSpeed = Column.Float(listValue, 25, nameof(Wi_ProjectileSpeed));
        Wi_Channeling = Column.Float(listValue, 26, nameof(Wi_Channeling));
        Wi_SkillSpeed = Column.Float(listValue, 27, nameof(Wi_SkillSpeed));
        Wi_CoolTime = Column.Float(listValue, 28, nameof(Wi_CoolTime));
        N_Speed = Column.Float(listValue, 29, nameof(N_Speed));
        N_ATK = Column.Float(listValue, 30, nameof(N_ATK));
        N_ProjectileNo = Column.Int32(listValue, 31, nameof(N_ProjectileNo));
        N_ProjectileSpeed = Column.Float(listValue, 32, nameof(N_ProjectileSpeed));
        N_Channeling = Column.Float(listValue, 33, nameof(N_Channeling));
        N_SkillSpeed = Column.Float(listValue, 34, nameof(N_SkillSpeed));
        // The last column is 35, so a full row has 36 columns; the loader reports columns from 1,
        // which makes this one 36 in an error.
        N_CoolTime = Column.Float(listValue, 35, nameof(N_CoolTime));
    }
}
