using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Headless;
using Crownfall.Engine.Physics;
using Crownfall.Hero;

namespace Crownfall.Game.Tests.Hero;

/// <summary>
/// One hero from the game's templates in a bare headless room with the game's physics layers: a floor
/// whose top is y = 0 from x = -10 to 10 and a wall whose left face is x = 1 from y = 0 to 10. The
/// profile is set as a stage run leaves it (wind walk 1, jump force 8, two jumps).
/// </summary>
internal sealed class HeroWorld
{
    public const float WallFace = 1f;
    /// <summary>The hero's position when it stands on the floor: its body's centre is half a square up.</summary>
    public const float StandingY = 0.52f;

    public HeroWorld(int hero = 0, Action<MyObject>? profile = null, Vector2? start = null, Action<PlayerController>? before = null)
    {
        Host = new HeadlessHost(seed: 1, layers: GameLayers.Create());
        Host.Open("HeroTest", () =>
        {
            var p = MyObject.MyChar;
            (p.WindWalkSpeed, p.JumpForce, p.JumpCnt, p.SelectHero, p.Tutorial) = (1f, 8f, 2, hero, false);
            p.Wizard = hero == HeroTemplates.Wizard;
            profile?.Invoke(p);
            Solid("Floor", new Vector2(0f, -5f), new Vector2(20f, 10f));
            Solid("Wall", new Vector2(WallFace + 1f, 5f), new Vector2(2f, 10f));
            Object = HeroTemplates.Build(hero);
            Object.Transform.Position = new Vector3(start ?? new Vector2(-2f, StandingY), 0f);
            before?.Invoke(Object.GetComponent<PlayerController>()!);
        });
        Host.Step();
    }

    public HeadlessHost Host { get; }
    public GameObject Object { get; private set; } = null!;
    public PlayerController Hero => Object.GetComponent<PlayerController>()!;
    public Rigidbody2D Body => Object.GetComponent<Rigidbody2D>()!;
    public Animator Animator => Object.GetComponent<Animator>()!;
    public MyObject Profile => MyObject.MyChar;
    public Vector2 Position => new(Object.Transform.Position.X, Object.Transform.Position.Y);

    public void Step(int frames = 1) => Host.Step(frames);

    public void RunFor(double seconds) => Host.RunFor(seconds);

    public void RunUntil(Func<bool> condition, string what, double seconds = 5) => Host.RunUntil(condition, what, seconds);

    /// <summary>A trigger area with a tag, on the areas' layer, like the rooms' slow traps and doors.</summary>
    public static GameObject Area(string tag, Vector2 centre, Vector2 size)
    {
        var area = new GameObject(tag) { Tag = tag, Layer = GameLayers.Trigger };
        area.Transform.Position = new Vector3(centre, 0f);
        area.AddComponent(new BoxCollider2D { Size = size, IsTrigger = true });
        return area;
    }

    static void Solid(string name, Vector2 centre, Vector2 size)
    {
        var obj = new GameObject(name) { Layer = GameLayers.Ground, Tag = "Ground" };
        obj.Transform.Position = new Vector3(centre, 0f);
        obj.AddComponent(new BoxCollider2D { Size = size });
    }
}
