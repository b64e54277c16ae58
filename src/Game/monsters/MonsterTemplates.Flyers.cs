using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Pathfinding;
using Crownfall.Engine.Physics;

namespace Crownfall.Monsters;

// Flying monsters: they follow the hero round walls on the path grid. Each kind's unit row is named
// beside it; the picture's scale gives its size in the room.
public static partial class MonsterTemplates
{
    /// <summary>Most flyers are about a unit across.</summary>
    const float FlyerScale = 4.5f, FlyerRadius = 0.35f;

    /// <summary>Cave Bat (unit 4): chases, fast near the hero and slow far from it; it hurts by touch.</summary>
    static GameObject Bat()
    {
        var sheet = FlyerBody.Sheet("Bat");
        var (root, body, _) = FlyerBody.Build("Bat", sheet, new FlyerController(sheet, "Bat").Death(), 4, FlyerScale, FlyerRadius);
        body.traceType = true;
        return root;
    }

    /// <summary>Little Bat (unit 52): the bat a summoner calls, small and weak.</summary>
    static GameObject LittleBat()
    {
        var sheet = FlyerBody.Sheet("Bat");
        var (root, body, _) = FlyerBody.Build("LittleBat", sheet, new FlyerController(sheet, "LittleBat").Death(), 52, 3f, 0.3f);
        body.traceType = true;
        return root;
    }

    /// <summary>Wasp (unit 5): chases at a speed it changes every few seconds; the fifth hit it takes makes it sting back with a bolt.</summary>
    static GameObject Wasp()
    {
        var sheet = FlyerBody.Sheet("Wasp");
        var animations = new FlyerController(sheet, "Wasp")
            .Attack([nameof(MonsterTargeting.Attack)], [nameof(FollowMonster.ResetHitcnt)]).Death();
        var (root, body, brain) = FlyerBody.Build("Wasp", sheet, animations, 5, FlyerScale, FlyerRadius);
        body.traceType = true;
        body.HitAttackType = true;
        body.RandomSpeedSetting = true;
        Aims(brain.GameObject, 5, BoltTemplates.Plain);
        return root;
    }

    /// <summary>Golden Scarab (unit 19): every few seconds it aims at the hero and charges; where it hits the ground three bolts fly back.</summary>
    static GameObject ChargeBeetle()
    {
        var sheet = FlyerBody.Sheet("ChargeBeetle");
        var animations = new FlyerController(sheet, "ChargeBeetle").Attack([nameof(FollowMonster.ChargingCheck)], [], loop: false).Death();
        var (root, body, _) = FlyerBody.Build("ChargeBeetle", sheet, animations, 19, FlyerScale, FlyerRadius);
        body.ChargingType = true;
        body.ChargingAttack = true;
        body.fireCountdown = 3f;
        body.Projectile = BoltTemplates.Crash;
        body.RockCrushEffect = DeathEffects.RockDust;
        return root;
    }

    /// <summary>
    /// Vulture Eye (unit 15): the flying mid-boss of the desert, with its bar; on its timer it opens a
    /// portal and calls a little bat, up to three at a time.
    /// </summary>
    static GameObject Eye()
    {
        var sheet = FlyerBody.Sheet("Eye");
        var animations = new FlyerController(sheet, "Eye")
            .OnMove(nameof(FollowMonster.HpBar_Visible))
            .Attack([], [nameof(FollowMonster.SummonAttackEnd)]).Death();
        var (root, body, brain) = FlyerBody.Build("Eye", sheet, animations, 15, 6f, 0.6f);
        body.traceType = true;
        brain.AttackType = true;
        brain.attackCount = 1;
        brain.MiddleBoss = true;
        brain.RecallPortal = RecallPortal;
        brain.SummonedMonster = Resources.Load<Template>(Folder + "LittleBat");
        brain.HpbarCanvas = HpBar(root, 1f, rootScale: 1f);
        brain.HpbarCanvas.GetComponent<MonsterHpBar>()!.FllowMonster = true;
        brain.HpbarCanvas.SetActive(false);
        return root;
    }

    /// <summary>
    /// Shadow Wraith (unit 36): an aimed bolt and its follow-up, the same attack again 2.5 s later with
    /// side bolts, then it fades out untouchable for 3 s before it comes back and its timer runs again.
    /// </summary>
    static GameObject Ghost()
    {
        var sheet = FlyerBody.Sheet("Ghost");
        var animations = new FlyerController(sheet, "Ghost")
            .Attack([nameof(MonsterTargeting.DumboAttack)], [nameof(FollowMonster.attackEnd)]).Vanishes().Death();
        var (root, body, brain) = FlyerBody.Build("Ghost", sheet, animations, 36, FlyerScale, FlyerRadius);
        body.traceType = true;
        brain.AttackType = true;
        brain.InvisibleType = true;
        brain.attackCount = 1;
        var targeting = Aims(brain.GameObject, 36, BoltTemplates.Plain);
        targeting.Continous_Cnt = 1;
        targeting.MultiShot_Cnt = 1;
        return root;
    }

    /// <summary>Wandering Skull (unit 21 by name only): it asks for a path to the hero twice a second and steers its own body along it.</summary>
    static GameObject Skull()
    {
        var sheet = FlyerBody.Sheet("Skull");
        var root = new GameObject("Skull") { Tag = "Monster", Layer = GameLayers.Monster };
        var rigidbody = root.AddComponent<Rigidbody2D>();
        rigidbody.GravityScale = 0;
        rigidbody.Constraints = RigidbodyConstraints2D.FreezeRotation;
        root.AddComponent(new CircleCollider2D { Radius = FlyerRadius });
        root.AddComponent<PathPlanner>();
        var picture = new GameObject(MonsterAI.SkullName);
        picture.Transform.SetParent(root.Transform, worldPositionStays: false);
        picture.Transform.LocalScale = new Vector3(3, 3, 3);
        var renderer = picture.AddComponent<SpriteRenderer>();
        renderer.Sprite = sheet.Frame("move_0");
        renderer.SortingOrder = MonsterBody.SortingOrder;
        picture.AddComponent<Animator>().Controller = new FlyerController(sheet, "Skull").Death();
        picture.AddComponent(new MonsterDestroy
        {
            DeathEffect = DeathEffects.Puff, DeathEffect2 = DeathEffects.Spark, SkillObject = Hero.ShotTemplates.SkillBolt,
            ObjectDestroyCheck = true, DestroySecond = 0.1f,
        });
        FlyerBody.Point(root, "HitPoint", Vector2.Zero);
        root.AddComponent(new MonsterAI
        {
            monster = picture.Transform, followCheckRadius = FlyerBody.NearRadius, _layerMask = GameLayers.Mask(GameLayers.Player), monsterHp = 20,
        });
        return root;
    }

    /// <summary>The summoning portal; the hero's door waits while one is open.</summary>
    internal static readonly Template RecallPortal = new("Effects/RecallPortal", () =>
    {
        var portal = new GameObject("RecallPortal") { Tag = "Summon" };
        portal.AddComponent<SpriteRenderer>().SortingOrder = MonsterBody.SortingOrder - 1;
        var clip = Resources.Load<SpriteSheet>("Sprites/Effects/Magic")?.Clip("recallportal") ?? throw new InvalidOperationException("The portal needs the clip \"recallportal\".");
        portal.AddComponent(new SpriteSheetEffect { Clip = clip, RemoveWhenDone = false });
        return portal;
    });

    /// <summary>Attack patterns on a flyer's picture, fired from its middle.</summary>
    static MonsterTargeting Aims(GameObject picture, int unit, Template bolt)
    {
        var targeting = picture.AddComponent(new MonsterTargeting { MonsterIndex = unit, MonsterBolt = bolt, TargetShot = true, AttackPoint = picture.Transform });
        return targeting;
    }
}
