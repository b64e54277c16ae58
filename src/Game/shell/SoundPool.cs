using Crownfall.Engine;
using Crownfall.Engine.Pool;

namespace Crownfall.Shell;

/// <summary>
/// The scene's pool of one-shot sound players. 50 players are made when it starts and at most 50 are
/// live; at the limit the oldest live player is taken over (its sound is cut), so effects never create
/// objects in play. Idle players above 50 are destroyed after 3 s.
/// </summary>
public sealed class SoundPool : Component
{
    public const int Players = 50;
    const float IdleCullSeconds = 3f;

    static SoundPool? registered;

    /// <summary>One sound player: an object with an audio source and an <see cref="SFX"/>.</summary>
    public Template? SoundPrefab;
    public string soundName = "soundPrefab";
    public ObjectPool? soundPool;

    /// <summary>The pool of the current scene; logs "Singleton == null" and gives none while none has registered.</summary>
    public static SoundPool? Instance
    {
        get
        {
            if (registered.IsAlive()) return registered;
            Log.Error("Singleton == null");
            return null;
        }
    }

    protected override void Awake() => registered = this;

    protected override void Start()
    {
        // The pool's holder becomes a child of this object at local zero.
        soundPool = GameObject.AddComponent(new ObjectPool
        {
            PoolName = soundName,
            Template = SoundPrefab,
            Preload = Players,
            Limit = Players,
            CullDelay = IdleCullSeconds,
        });
    }

    /// <summary>A player taken from the pool (the oldest live one at the limit); none before the pool has started.</summary>
    public GameObject? Spawn() => soundPool.IsAlive() ? soundPool.Spawn() : null;

    /// <summary>Hands a player back after some seconds of game time, unless it was deactivated by then.</summary>
    public void Despawn(GameObject player, float seconds) => soundPool?.Despawn(player, seconds);
}
