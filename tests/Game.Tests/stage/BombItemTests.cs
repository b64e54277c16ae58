/*
 * Uses bomb item kinds 4 and 5 from the active slot of a stepped stage and checks the bomb's
 * value, type, place and end.
 */
using Crownfall.Engine;
using Crownfall.Game.Tests.Monsters;
using Crownfall.Hero;

namespace Crownfall.Game.Tests.Stage;

/// <summary>The bomb items used from the HUD's item slot: the bomb at the hero with its value by the item's level, gone 4 s later.</summary>
public sealed class BombItemTests
{
    [Theory]
    [InlineData(4, 3, 2, 7f)]
    [InlineData(4, 3, 6, 11f)]
    [InlineData(5, 4, 0, 8f)]
    [InlineData(5, 4, 6, 17.6f)]
    public void A_bomb_item_sets_down_its_bomb_with_the_value_of_its_level(int kind, int slot, int level, float value)
    {
        // Kind 4 keeps its level in slot 3 and kind 5 in slot 4, so each case passes both numbers.
        using var stage = new MonsterStage(p => (p.Tutorial, p.ActiveitemAll[slot]) = (false, level));
        stage.Host.Step();
        var bomb = Use(stage, kind);
        // Kind 4 carries its value as damage and kind 5 as slow time. The expected type moves on
        // with the kind: 4 gives FlameType, 5 the type after it.
        Assert.Equal(value, kind == 4 ? bomb.Damage : bomb.SlowTime);
        Assert.Equal(BoobScript.BoobType.FlameType + (kind - 4), bomb.boobType);
        // Just past the bomb's 4 s.
        stage.Seconds(4.05);
        Assert.False(bomb.GameObject.IsAlive());
    }

    [Fact]
    public void An_unowned_bomb_item_keeps_the_bombs_own_value()
    {
        // Level -1 means not owned. The expected damage is read from a fresh template instance,
        // not written as a number.
        using var stage = new MonsterStage(p => (p.Tutorial, p.ActiveitemAll[3]) = (false, -1));
        stage.Host.Step();
        var own = BombTemplates.FlameBomb.Instantiate().GetComponent<BoobScript>()!.Damage;
        Assert.Equal(own, Use(stage, 4).Damage);
    }

    /// <summary>
    /// Taps S with the kind as the active item and returns the bomb found under the
    /// PlayerObjectManager, once it is seen to lie within 1 unit of the hero across.
    /// </summary>
    static BoobScript Use(MonsterStage stage, int kind)
    {
        stage.Profile.ActiveItem = kind;
        stage.Host.Step();
        stage.Host.Input.Tap(Key.S);
        stage.Host.Step(2);
        var bomb = stage.Manager.PlayerObjectManager.GetComponentInChildren<BoobScript>()!;
        Assert.Equal(stage.Manager.SelectCharacter!.Transform.Position.X, bomb.Transform.Position.X, 1f);
        return bomb;
    }
}
