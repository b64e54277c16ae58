using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Monsters;
using Crownfall.Stage;

namespace Crownfall.Hero;

/// <summary>
/// One piece of the seasonal shield around the hero, in the look of the run's season (1 flame, 2 ice,
/// 3 earth, 4 nature). While the room has monsters, a monster bolt running into it is destroyed and a
/// monster is struck; either way the piece releases its season's effect and switches itself off until
/// the shield is renewed.
/// </summary>
public sealed class SeasonalShieldScript : Component, IUpdate, IContactListener
{
    public const int Flame = 1, Ice = 2, Earth = 3, Nature = 4;
    /// <summary>The share of the hero's damage a strike deals at active-item levels 1 and 2 (level 3 deals it all).</summary>
    const float LevelOneShare = 0.5f, LevelTwoShare = 0.7f;
    const float FlameSeconds = 1f, EarthBoltSeconds = 2f, EarthBoltSpeed = 3.5f;
    const int EarthBolts = 8;

    public MyObject myChar = null!;
    public GameManager? instance;
    public SpriteRenderer? _sprite;
    /// <summary>The holder of the hero's effects, "PlayerObjectManager".</summary>
    public GameObject? PlayerObjectManager;
    /// <summary>One picture per season number, entries 1 to 4.</summary>
    public List<Sprite> Shield = [];
    /// <summary>One hit effect per season number, entries 1 to 4.</summary>
    public List<Template> HitEffect = [];
    /// <summary>The earth ring's bolt, a skill bolt.</summary>
    public Template? ProjectileObject;
    public Template? HealingEffect;
    public Collider2D? _collider;
    /// <summary>The strike's damage: the hero's every frame, the level's share on a strike.</summary>
    public float Damage;

    protected override void Start()
    {
        myChar = MyObject.MyChar;
        instance = GameManager.Instance;
        _sprite = GetComponent<SpriteRenderer>();
        PlayerObjectManager = GameObject.Find("PlayerObjectManager");
        _collider = GetComponent<Collider2D>();
    }

    /// <summary>The season's look, and a collider only while the hero has monsters to face, so a cleared room lets everything by.</summary>
    public void Update()
    {
        Damage = myChar.Damage;
        var season = myChar.SeasonNumber;
        if (_sprite is not null && season >= 0 && season < Shield.Count) _sprite.Sprite = Shield[season];
        if (_collider is not null) _collider.Enabled = HeroMonsters() > 0;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        var thing = other.GameObject;
        if (thing.CompareTag("MonsterProjectile")) Destroy(thing);
        else if (thing.CompareTag("Monster")) thing.SendMessage("AttackHit", StrikeDamage());
        else return;
        ShieldEffct();
        GameObject.SetActive(false);
    }

    /// <summary>Half the hero's damage at active-item level 1, 70 % at level 2, all of it at level 3 and at any other level.</summary>
    float StrikeDamage()
    {
        var share = myChar.ActiveItme_Lv switch
        {
            1 => LevelOneShare,
            2 => LevelTwoShare,
            3 => 1f,
            _ => (float?)null,
        };
        if (share is { } s) Damage = myChar.Damage * s;
        return Damage;
    }

    /// <summary>The season's hit effect where the piece is, then its own follow-up.</summary>
    public void ShieldEffct()
    {
        switch (myChar.SeasonNumber)
        {
            case Flame: FlameShieldEffect(); break;
            case Ice: IceShieldEffect(); break;
            case Earth: EarthShieldEffect(); break;
            case Nature: NatureEffect(); break;
        }
    }

    /// <summary>A fire blast that burns the monsters around it for the strike's damage, gone after 1 s at the latest.</summary>
    public void FlameShieldEffect()
    {
        if (Effect(Flame) is not { } blast) return;
        if (blast.GetComponent<ExplosionDamage>() is { } area) area.Damage = Damage;
        Destroy(blast, FlameSeconds);
    }

    /// <summary>The frost blast slows the monsters it touches and ends by itself.</summary>
    public void IceShieldEffect() => Effect(Ice);

    /// <summary>A ring of eight skill bolts, the first along 0°, each gone after 2 s.</summary>
    public void EarthShieldEffect()
    {
        Effect(Earth);
        if (ProjectileObject is null) return;
        for (var i = 0; i < EarthBolts; i++)
        {
            var bolt = ProjectileObject.Instantiate(PlayerObjectManager?.Transform, Transform.Position, 0f);
            if (bolt.GetComponent<PlayerSkillProjectile>() is { } skill) skill.BoltSpeed = EarthBoltSpeed;
            Destroy(bolt, EarthBoltSeconds);
            bolt.Transform.EulerAngles = new Vector3(0f, 0f, i * 360f / EarthBolts);
        }
    }

    /// <summary>Counts the nature strikes down; the one that brings the count to exactly 0 heals.</summary>
    public void NatureEffect()
    {
        myChar.HealingShieldCheck -= 1;
        Effect(Nature);
        if (myChar.HealingShieldCheck == 0) Healing();
    }

    /// <summary>The heal effect at the hero and one hit point; the HUD caps it.</summary>
    public void Healing()
    {
        if (StageHeroes.ActiveHero(myChar) is { } hero && HealingEffect is not null)
            HealingEffect.Instantiate(PlayerObjectManager?.Transform, hero.Transform.Position, 0f);
        myChar.currentHp += 1;
    }

    GameObject? Effect(int season) =>
        season < HitEffect.Count ? HitEffect[season].Instantiate(PlayerObjectManager?.Transform, Transform.Position, 0f) : null;

    int HeroMonsters() =>
        instance?.SelectCharacter is { } hero && hero.IsAlive() && hero.GetComponent<PlayerTargeting>() is { } targeting ? targeting.MonsterList.Count : 0;
}
