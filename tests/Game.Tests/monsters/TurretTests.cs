/*
 * Checks how a turret faces the hero by mirroring its x scale, depending on the surface it is
 * mounted on. Turret and hero both float without gravity at chosen offsets, so only rotation and
 * relative position decide the result after a few steps.
 */
using System.Numerics;
using Crownfall.Monsters;
using Xunit;

namespace Crownfall.Game.Tests.Monsters;

public sealed class TurretTests
{
    static readonly string[] Room =
    [
        "##############",
        "#............#",
        "#............#",
        "#............#",
        "#S..........D#",
        "##############",
    ];

    /// <summary>
    /// At 0 and 180 degrees the hero's left or right side decides; at 90 and 270 its height does.
    /// Opposite mountings give opposite signs: a hero 3 to the right gives -6 at 0 but 6 at 180.
    /// </summary>
    [Theory]
    [InlineData(0f, 3f, 0f, -6f)]
    [InlineData(0f, -3f, 0f, 6f)]
    [InlineData(90f, 0f, 2f, 6f)]
    [InlineData(90f, 0f, -2f, -6f)]
    [InlineData(180f, 3f, 0f, 6f)]
    [InlineData(180f, -3f, 0f, -6f)]
    [InlineData(270f, 0f, 2f, -6f)]
    [InlineData(270f, 0f, -2f, 6f)]
    public void A_turret_turns_its_mouth_to_the_hero_by_the_sign_of_its_scale_read_against_its_mounting(float rotation, float dx, float dy, float scaleX)
    {
        using var stage = new MonsterStage();
        stage.Floor(Room);
        var turret = stage.Spawn("Turret", new Vector2(0, 80));
        turret.GetComponent<Engine.Physics.Rigidbody2D>()!.GravityScale = 0;
        turret.Transform.Rotate(rotation);
        var hero = stage.Hero(new Vector2(dx, 80 + dy));
        hero.GetComponent<Engine.Physics.Rigidbody2D>()!.GravityScale = 0;
        stage.Host.Step(2);
        Assert.Equal(new Vector3(scaleX, 6, 6), turret.Transform.LocalScale);
    }

    [Fact]
    public void A_turret_off_the_quarters_keeps_its_scale_and_a_flip_writes_the_depth_as_zero()
    {
        using var stage = new MonsterStage();
        stage.Floor(Room);
        var turret = stage.Spawn("Turret", new Vector2(0, 80));
        turret.GetComponent<Engine.Physics.Rigidbody2D>()!.GravityScale = 0;
        stage.Hero(new Vector2(3, 80)).GetComponent<Engine.Physics.Rigidbody2D>()!.GravityScale = 0;
        // Flip is called before any frame has run, so the depth of 0 comes from it alone.
        turret.Flip();
        Assert.Equal(new Vector3(-6, 6, 0), turret.Transform.LocalScale);
        turret.Transform.Rotate(45f);
        // The depth stays 0 through these frames, which proves that the scale was not rewritten at
        // 45 degrees.
        stage.Host.Step(2);
        Assert.Equal(new Vector3(-6, 6, 0), turret.Transform.LocalScale);
        turret.Transform.Rotate(-45f);
        stage.Host.Step();
        // Back on a quarter, one frame writes the scale again. With the hero on the right x is -6
        // either way, so the depth of 6 is what reveals the write.
        Assert.Equal(new Vector3(-6, 6, 6), turret.Transform.LocalScale);
    }
}
