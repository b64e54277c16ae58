using Crownfall.Data;
using Crownfall.Engine;

namespace Crownfall.Hero;

/// <summary>
/// The hero's automatic aiming. So far it keeps the live monster list that the rest of the stage reads:
/// every scene object tagged "Monster", rebuilt every frame while the hero lives and kept as it was
/// while the hero is down. Aiming, firing and the room-clear rule are built on this list.
/// </summary>
public sealed class PlayerTargeting : Component, IUpdate
{
    [NonSerialized] static PlayerTargeting? instance;

    public MyObject myChar = null!;
    /// <summary>Every scene object tagged "Monster", as of this frame.</summary>
    public List<GameObject> MonsterList = [];

    /// <summary>The cached component; else the active hero's; else a new bare object with one.</summary>
    public static PlayerTargeting Instance
    {
        get
        {
            if (instance.IsAlive()) return instance;
            instance = FindFirstObjectByType<PlayerTargeting>() ?? new GameObject("PlayerTargeting").AddComponent<PlayerTargeting>();
            return instance;
        }
    }

    protected override void Awake() => myChar = MyObject.MyChar;

    public void Update()
    {
        if (myChar.currentHp > 0) MonsterList = GameObject.FindGameObjectsWithTag("Monster");
    }
}
