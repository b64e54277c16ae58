using System.Numerics;
using BenchmarkDotNet.Attributes;
using Crownfall.Engine;
using Crownfall.Engine.Headless;
using Crownfall.Engine.Physics;

namespace Crownfall.Bench.Physics;

/// <summary>
/// One 50 Hz frame (a single fixed step) of a closed room with 500 dynamic balls that never come to
/// rest (elastic, no gravity) crossing a field of 1000 trigger areas, every ball listening for contacts.
/// <see cref="RawAetherStep"/> is the same scene straight on the physics library, the floor the
/// engine's wrapper is measured against. Slow pairs lose their bounce, so after some 40 000 steps the
/// balls do settle: both methods run a fixed, shorter stretch of the room's life (about 6 000 steps).
/// </summary>
[MemoryDiagnoser]
[SimpleJob(launchCount: 1, warmupCount: 5, iterationCount: 20, invocationCount: 256)]
public class PhysicsStepBenchmarks
{
    const int Bodies = 500;
    const int Triggers = 1000;
    const float Room = 40;
    const double StepSeconds = 0.02;

    HeadlessHost host = null!;
    RawAetherScene raw = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost().Open("Bench", Build);
        for (var i = 0; i < 100; i++) host.StepBy(StepSeconds);
        raw = new RawAetherScene(Bodies, Triggers, Room);
        for (var i = 0; i < 100; i++) raw.Step((float)StepSeconds);
    }

    [Benchmark(Description = "step: 500 dynamic bodies, 1000 triggers")]
    public void Step() => host.StepBy(StepSeconds);

    [Benchmark(Baseline = true, Description = "raw Aether step, same scene")]
    public int RawAetherStep() => raw.Step((float)StepSeconds);

    static void Build()
    {
        var random = new Random(1);
        var bouncy = new PhysicsMaterial2D(friction: 0, bounciness: 1);
        Wall(new Vector2(Room / 2, -0.5f), new Vector2(Room + 2, 1), bouncy);
        Wall(new Vector2(Room / 2, Room + 0.5f), new Vector2(Room + 2, 1), bouncy);
        Wall(new Vector2(-0.5f, Room / 2), new Vector2(1, Room + 2), bouncy);
        Wall(new Vector2(Room + 0.5f, Room / 2), new Vector2(1, Room + 2), bouncy);

        for (var i = 0; i < Triggers; i++)
        {
            var area = new GameObject("Area");
            area.Transform.Position = new Vector3(1 + i % 40 * 0.95f, 1 + i / 40 * 1.5f, 0);
            area.AddComponent(new CircleCollider2D { Radius = 0.3f, IsTrigger = true });
        }

        for (var i = 0; i < Bodies; i++)
        {
            var ball = new GameObject("Ball");
            ball.Transform.Position = new Vector3(1 + i % 25 * 1.5f, 1 + i / 25 * 1.9f, 0);
            var body = ball.AddComponent(new Rigidbody2D { GravityScale = 0, SharedMaterial = bouncy });
            ball.AddComponent(new CircleCollider2D { Radius = 0.2f });
            ball.AddComponent<ContactCounter>();
            var angle = (float)(random.NextDouble() * Math.Tau);
            body.Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (2 + 4 * (float)random.NextDouble());
        }
    }

    static void Wall(Vector2 at, Vector2 size, PhysicsMaterial2D material)
    {
        var wall = new GameObject("Wall");
        wall.Transform.Position = new Vector3(at, 0);
        wall.AddComponent(new BoxCollider2D { Size = size, SharedMaterial = material });
    }

    sealed class ContactCounter : Component, IContactListener
    {
        public int Count;

        public void OnTriggerEnter2D(Collider2D other) => Count++;
        public void OnTriggerStay2D(Collider2D other) => Count++;
        public void OnTriggerExit2D(Collider2D other) => Count++;
        public void OnCollisionEnter2D(Collision2D collision) => Count++;
    }
}
