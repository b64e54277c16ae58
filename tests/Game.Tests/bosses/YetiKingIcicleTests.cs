/*
 * Checks a lone icicle against the profile's YetiKingIcicleCheck flag, with no king on the stage.
 * With the flag set, the icicle is gone within 1.5 s and one bolt hangs under the projectile
 * holder; without it, the icicle stays and there is no bolt.
 */
using System.Numerics;
using Crownfall.Bosses;
using Crownfall.Engine;
using Crownfall.Game.Tests.Monsters;
using Crownfall.Monsters;

namespace Crownfall.Game.Tests.Bosses;

public sealed class YetiKingIcicleTests
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void An_icicle_grown_during_the_kings_shake_falls_at_once_as_a_downward_bolt_of_its_row(bool shaking, bool falls)
    {
        using var stage = new MonsterStage(p => p.MultiDamage = 2f);
        stage.Profile.YetiKingIcicleCheck = shaking;
        var icicle = YetiKingPropTemplates.Icicle.Instantiate(null, new Vector3(0, 80, 0), 0f);
        stage.Seconds(1.5);
        Assert.Equal(!falls, icicle.IsAlive());
        var bolts = GameObject.Find(MonsterTargeting.HolderName)!.GetComponentsInChildren<MonsterProjectile>();
        Assert.Equal(falls ? 1 : 0, bolts.Count);
        if (!falls) return;
        var bolt = bolts[0];
        Assert.True(bolt.Icicle);
        // The remainder and absolute value accept 180, -180 and 540 alike as pointing down.
        Assert.Equal(180f, MathF.Abs(bolt.Transform.EulerAngles.Z % 360f), 1);
        Assert.Equal(stage.Manager.UnitDataMgr.GetTemplate(YetiKingPropTemplates.IcicleRow)!.Damage * 2f, bolt.Damage);
        Assert.True(bolt.Transform.Position.Y < 80f - 1f, "falling");
    }
}
