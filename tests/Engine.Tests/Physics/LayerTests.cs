/*
 * Checks the layer rules that decide which colliders touch and which triggers report. Most of the
 * tests set the rules inside the scene's build callback, on the current game loop's PhysicsLayers,
 * and then read the effect from positions and from a ContactLog. Touch rules and trigger rules are
 * separate tables, and either can be narrowed without the other. The last test checks names, masks
 * and bounds on a PhysicsLayers object without a scene.
 */
using System.Numerics;
using Crownfall.Engine.Physics;

namespace Crownfall.Engine.Tests.Physics;

public class LayerTests
{
    const int Ground = 6, Player = 8, Monster = 9, DeathMonster = 10, Area = 11;

    /// <summary>
    /// Must run before GetMask is given these names, because an unknown name throws.
    /// </summary>
    static void Name(PhysicsLayers layers) => layers
        .Name(Ground, "Ground").Name(Player, "Player").Name(Monster, "Monster").Name(DeathMonster, "DeathMonster").Name(Area, "Area");

    [Fact]
    public void A_corpse_layer_that_touches_only_ground_falls_through_the_hero_once_the_monster_dies()
    {
        GameObject monster = null!, hero = null!;
        var host = PhysicsScene.Open(() =>
        {
            var layers = GameLoop.Current.Layers;
            Name(layers);
            // The hero's layer is left out, so a monster moved to this layer loses the hero as
            // support but still lands on the ground.
            layers.TouchOnly(DeathMonster, layers.GetMask("Ground"));
            PhysicsScene.Box("Ground", new Vector2(0, -0.5f), new Vector2(20, 1)).Layer = Ground;
            hero = PhysicsScene.Box("Hero", new Vector2(0, 0.5f), new Vector2(1, 1), RigidbodyType2D.Kinematic);
            hero.Layer = Player;
            monster = PhysicsScene.Box("Monster", new Vector2(0, 2), new Vector2(0.5f, 0.5f), RigidbodyType2D.Dynamic);
            monster.Layer = Monster;
            monster.AddComponent<ContactLog>();
        });

        host.Steps(60);
        // The hero's top is at 1 and the monster's half height is 0.25, so it rests at 1.25.
        Assert.InRange(monster.Position2().Y, 1.24f, 1.26f);
        Assert.Equal("CollisionEnter Hero", monster.GetComponent<ContactLog>()!.Events[0]);

        // Changed while the monster rests on the hero, so an existing contact has to end as well.
        // The log must show that end as an exit.
        monster.Layer = DeathMonster;
        host.Steps(60);
        // It now rests on the ground's top at 0, half its height up, at 0.25.
        Assert.InRange(monster.Position2().Y, 0.24f, 0.26f);
        var events = monster.GetComponent<ContactLog>()!.Events;
        Assert.Contains("CollisionExit Hero", events);
        Assert.Contains("CollisionEnter Ground", events);
        Assert.Equal(Player, hero.Layer);
    }

    [Fact]
    public void A_rule_changed_at_runtime_applies_from_the_next_step()
    {
        GameObject box = null!;
        var host = PhysicsScene.Open(() =>
        {
            Name(GameLoop.Current.Layers);
            PhysicsScene.Box("Ground", new Vector2(0, -0.5f), new Vector2(20, 1)).Layer = Ground;
            box = PhysicsScene.Box("Box", new Vector2(0, 0.25f), new Vector2(0.5f, 0.5f), RigidbodyType2D.Dynamic);
            box.Layer = Monster;
        });
        host.Steps(10);
        Assert.InRange(box.Position2().Y, 0.24f, 0.26f);
        // The box is already lying on the ground here, so the new rule has to release a resting
        // contact, not just prevent later ones.
        host.Loop.Layers.SetTouch(Monster, Ground, false);
        host.Steps();
        var rest = box.Position2().Y;
        host.Steps(10);
        // It fell freely in the step after the change; ten more steps add 9.81 × 0.02² × (2 + ... + 11).
        Assert.Equal(rest - 9.81f * 0.0004f * 65, box.Position2().Y, 3);
    }

    [Theory]
    [InlineData(Player, true)]
    [InlineData(Monster, false)]
    public void A_trigger_area_reports_only_the_layers_its_trigger_rule_allows(int moverLayer, bool reports)
    {
        GameObject zone = null!;
        var host = PhysicsScene.Open(() =>
        {
            var layers = GameLoop.Current.Layers;
            Name(layers);
            layers.TriggersOnly(Area, layers.GetMask("Player"));
            zone = PhysicsScene.Box("Zone", Vector2.Zero, Vector2.One, trigger: true);
            zone.Layer = Area;
            zone.AddComponent<ContactLog>();
            // The two unit boxes overlap by half a unit from the start, so only the layer decides
            // whether the zone reports the mover.
            PhysicsScene.Box("Mover", new Vector2(0.5f, 0), Vector2.One, RigidbodyType2D.Kinematic).Layer = moverLayer;
        });
        host.Steps(2);
        // Two steps give one enter and then one stay; the step that enters does not report a stay
        // too.
        Assert.Equal(reports ? ["TriggerEnter Mover", "TriggerStay Mover"] : [], zone.GetComponent<ContactLog>()!.Events);
    }

    [Fact]
    public void Layer_names_and_masks_are_checked()
    {
        var layers = new PhysicsLayers().Name(Ground, "Ground").Name(13, "Pickup");
        Assert.Equal((1 << Ground) | (1 << 13), layers.GetMask("Ground", "Pickup"));
        Assert.Equal(Ground, layers.NameToLayer("Ground"));
        // Looking up an unknown name gives -1, whereas GetMask throws and quotes the name, so a
        // misspelt mask cannot pass as an empty one.
        Assert.Equal(-1, layers.NameToLayer("Nope"));
        Assert.Equal("Default", layers.LayerToName(0));
        Assert.Contains("\"Nope\"", Assert.Throws<ArgumentException>(() => layers.GetMask("Nope")).Message);
        // A name belongs to one layer only; "Ground" is already taken by layer 6.
        Assert.Throws<ArgumentException>(() => layers.Name(7, "Ground"));
        // Layers run from 0 to 31, one bit each in an int mask.
        Assert.Throws<ArgumentOutOfRangeException>(() => layers.SetTouch(32, 0, false));
        layers.SetTouch(Ground, 13, false);
        // Set as (6, 13) and read as (13, 6): a rule holds in both directions.
        Assert.False(layers.Touches(13, Ground));
        // Turning touching off leaves trigger reports for the same pair on.
        Assert.True(layers.ReportsTriggers(13, Ground));
    }
}
