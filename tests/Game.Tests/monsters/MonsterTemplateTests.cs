/*
 * Builds each registered monster template on a stage and checks the parts other code looks up by
 * name, tag or index, then runs a few frames to catch start-up exceptions. A second test asks the
 * room side for its ground monsters by name, so a name without a template fails here.
 */
using Crownfall.Engine;
using Crownfall.Monsters;
using Xunit;

namespace Crownfall.Game.Tests.Monsters;

public sealed class MonsterTemplateTests
{
    public static TheoryData<string> Names => [.. MonsterTemplates.Builders.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_template_builds_as_a_monster_whose_unit_row_exists_and_whose_events_all_have_handlers(string name)
    {
        using var stage = new MonsterStage();
        // Spawning at a world position needs no floor; spawning by square would need Floor to be
        // called first.
        var monster = stage.Spawn(name, new System.Numerics.Vector2(0, 80));
        var root = monster.GameObject;
        Assert.Equal("Monster", root.Tag);
        Assert.NotNull(root.Transform.Find("HitPoint"));
        Assert.Equal(2, root.Transform.Find(MonsterScript.EffectName)!.ChildCount);
        Assert.NotNull(stage.Manager.UnitDataMgr.GetTemplate(monster.MonsterIndex));
        var animator = root.GetComponent<Animator>()!;
        // An event passes when at least one component on the root accepts both its operation and
        // its argument kind. Handlers on child objects do not count.
        foreach (var clip in animator.Controller!.Clips)
            foreach (var e in clip.Events)
                Assert.True(root.Components.Any(c => OperationTable.For(c.GetType()).Accepts(e.Operation, e.Argument.Kind)),
                    $"{name}: clip {clip.Name} calls {e.Operation}, which nothing on the monster answers");
        stage.Host.Step(3);
        Assert.Equal(0, stage.Host.Loop.IsolatedExceptions);
    }

    [Fact]
    public void The_room_names_of_ground_monsters_have_templates()
    {
        using var stage = new MonsterStage();
        foreach (var name in new[] { "Crawler", "GiantSpider", "SandSlime", "SpikeBeetle", "Goblin", "Mushroom", "Frog", "AncientSlime", "Snail", "Turret", "OrcBrute", "Elite", "ShellGuard", "Boar", "SnowYeti" })
            Assert.NotNull(Crownfall.Stage.RoomMonsters.Template(name));
    }
}
