using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Monsters;

namespace Crownfall.Game.Tests.Monsters;

/// <summary>
/// A shooter on the stage: a bare object with the attack patterns and the plain bolt, standing in the
/// air at <see cref="At"/> with the hero hovering to its right, so that an aimed bolt points at −90.
/// The bolts it fires are read back from the monster-projectile holder.
/// </summary>
internal sealed class ShooterRig : IDisposable
{
    public static readonly Vector2 At = new(0, 80);

    public ShooterRig(int unitRow = 3, Action<MonsterTargeting>? setUp = null, bool withHero = true, Action<Crownfall.Data.MyObject>? before = null)
    {
        Stage = new MonsterStage(before);
        if (withHero) Hero = Stage.Hero(At + new Vector2(4, 0));
        else Stage.Profile.HeroNum = 0;
        Hero?.GetComponent<Rigidbody2D>()!.GravityScale = 0;
        var shooter = new GameObject("Shooter");
        shooter.Transform.Position = new Vector3(At, 0);
        Targeting = shooter.AddComponent(new MonsterTargeting { MonsterIndex = unitRow, MonsterBolt = BoltTemplates.Plain });
        setUp?.Invoke(Targeting);
        Stage.Host.Step();
    }

    public MonsterStage Stage { get; }
    public GameObject? Hero { get; }
    public MonsterTargeting Targeting { get; }

    public Transform Holder => GameObject.Find(MonsterTargeting.HolderName)!.Transform;

    /// <summary>The live bolts under the holder.</summary>
    public List<MonsterProjectile> Bolts()
    {
        var bolts = new List<MonsterProjectile>();
        for (var i = 0; i < Holder.ChildCount; i++)
            if (Holder.GetChild(i).GameObject.GetComponent<MonsterProjectile>() is { } bolt) bolts.Add(bolt);
        return bolts;
    }

    /// <summary>The bolts' rotations in 0 .. 360 to a tenth of a degree, in order.</summary>
    public List<float> Angles() => Normalised([.. Bolts().Select(b => b.Transform.EulerAngles.Z)]);

    /// <summary>Removes every bolt so the next pattern is read alone.</summary>
    public void Clear()
    {
        foreach (var bolt in Bolts())
        {
            bolt.Transform.SetParent(null, worldPositionStays: true);
            EngineObject.Destroy(bolt.GameObject);
        }
    }

    public static List<float> Normalised(params float[] angles) =>
        [.. angles.Select(a => Mathf.NormalizeAngle(MathF.Round(Mathf.NormalizeAngle(a) * 10f) / 10f)).Order()];

    public void Dispose() => Stage.Dispose();
}
