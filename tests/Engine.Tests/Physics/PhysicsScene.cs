/*
 * Gives the physics tests a headless scene, box and circle objects, and a way to advance time in
 * fixed steps. Open runs the build callback that creates the objects, and Steps then moves the
 * returned host forward. Tests can therefore count steps and compare the results with formulas.
 */
using System.Numerics;
using Crownfall.Engine.Headless;
using Crownfall.Engine.Physics;

namespace Crownfall.Engine.Tests.Physics;

/// <summary>Builds small physics scenes and steps them one fixed step per frame.</summary>
internal static class PhysicsScene
{
    /// <summary>
    /// Has to equal the engine's fixed step, or one StepBy call would no longer run exactly one
    /// physics step.
    /// </summary>
    public const float Step = 0.02f;

    public static HeadlessHost Open(Action build)
    {
        var host = new HeadlessHost().Open("Physics", build);
        return host;
    }

    /// <summary>Runs frames of exactly one fixed step each.</summary>
    public static void Steps(this HeadlessHost host, int count = 1)
    {
        for (var i = 0; i < count; i++) host.StepBy(Step);
    }

    /// <summary>
    /// With body left null the object gets a collider and no Rigidbody2D, which the tests use for
    /// ground and walls.
    /// </summary>
    public static GameObject Box(string name, Vector2 position, Vector2 size, RigidbodyType2D? body = null, bool trigger = false)
    {
        var obj = new GameObject(name);
        obj.Transform.Position = new Vector3(position, 0);
        // The body is added before the collider, so it is already there when the collider joins
        // the object.
        if (body is { } type) obj.AddComponent(new Rigidbody2D { BodyType = type });
        obj.AddComponent(new BoxCollider2D { Size = size, IsTrigger = trigger });
        return obj;
    }

    public static GameObject Circle(string name, Vector2 position, float radius, RigidbodyType2D? body = null, bool trigger = false)
    {
        var obj = new GameObject(name);
        obj.Transform.Position = new Vector3(position, 0);
        if (body is { } type) obj.AddComponent(new Rigidbody2D { BodyType = type });
        obj.AddComponent(new CircleCollider2D { Radius = radius, IsTrigger = trigger });
        return obj;
    }

    public static Vector2 Position2(this GameObject obj) => new(obj.Transform.Position.X, obj.Transform.Position.Y);
}
