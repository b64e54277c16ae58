using Crownfall.Engine;

namespace Crownfall.Stage;

// Clearing the monsters' projectiles: a cleared tutorial room, and the shock wave of a shield hit.
public sealed partial class GameManager
{
    /// <summary>The shock wave's picture, when the scene gives one.</summary>
    public Template? ShockWaveEffect;

    /// <summary>Destroys every child of "MonsterProjectileManager": every live monster and boss projectile and the traps kept there.</summary>
    public void StageClear()
    {
        if (!MonsterProjectile.IsAlive()) return;
        var holder = MonsterProjectile.Transform;
        for (var i = 0; i < holder.ChildCount; i++) Destroy(holder.GetChild(i).GameObject);
    }

    /// <summary>The shock wave over the room (<see cref="RoomPoint"/>), and every live monster projectile gone.</summary>
    public void ShockWave()
    {
        ShockWaveEffect?.Instantiate(null, RoomPoint(), 0f);
        StageClear();
    }
}
