using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Shell;

namespace Crownfall.Bosses;

/// <summary>
/// One thorn vine segment of the forest boss's layouts. A wave step activates it; its own clip plays
/// the vine sound, raises <see cref="LastCheck"/> (which ends the wave on the segment that carries
/// <see cref="lastCheck"/>) and switches the segment off again. It hurts the hero on touch.
/// </summary>
public sealed class ThornVineScript : Component, IContactListener
{
    const int VineSound = 61;

    /// <summary>Unit row whose damage the segment deals.</summary>
    public int MonsterIndex;
    /// <summary>This segment ends the wave: its <see cref="LastCheck"/> lets the boss start the next cycle.</summary>
    public bool lastCheck;

    public void OnCollisionEnter2D(Collision2D collision) => BossPropDamage.Touch(collision, MonsterIndex, GameObject.Name);

    public void OnTriggerEnter2D(Collider2D other) => BossPropDamage.Enter(other, MonsterIndex, GameObject.Name);

    /// <summary>Animation event: the last segment of a wave clears the boss's cycle flag, so its next frame begins a new cycle.</summary>
    public void LastCheck()
    {
        if (!lastCheck) return;
        // The layout's holder sits beside the boss: segment → layout list → layout → boss group.
        var boss = Transform.Parent?.Parent?.Parent?.Find(BossPatternScript.ForestBossName)?.GetComponent<BossPatternScript>();
        if (boss is not null) boss.VineStartCheck = false;
    }

    public void SFXVineSound() => SoundManager.Instance?.PlaySfx(VineSound, 1f);

    /// <summary>Animation event at the end of the segment's clip.</summary>
    public void setFalseCheck() => GameObject.SetActive(false);
}
