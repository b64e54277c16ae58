using System.Collections;
using System.Numerics;
using Crownfall.Engine;

namespace Crownfall.Monsters;

/// <summary>
/// A room's second wave: a spawner beside the room's monsters that waits until none of them is left
/// alive, then opens its portal and 2 s later brings in its monster and goes away a second after.
/// </summary>
public sealed class SummonMonsterScript : Component, IUpdate
{
    /// <summary>Kinds of summon once planned for the snow rooms; nothing reads them.</summary>
    public enum SummonType
    {
        Icicle = 0,
        WhiteCat = 1,
        IceWisp = 2,
        WinterYeti = 3,
    }

    const float PortalSeconds = 2f;
    const float RemoveSeconds = 1f;
    /// <summary>Ground monsters are authored at this scale; flyers at 1.</summary>
    const float GroundScale = 6f;

    public GameObject? Portal;
    public Template? Monster;
    public GameObject? Image;
    /// <summary>The monster is a flyer.</summary>
    public bool TraceMonster;
    public int MonsterCnt;
    public bool MonsterCheck;
    public bool SummonCheck;

    protected override void Awake()
    {
        Portal?.SetActive(false);
        Image?.SetActive(false);
    }

    public void Update()
    {
        var node = Transform.Parent?.Parent?.Find(MonsterDestroy.RoomMonsterNode);
        if (node is null) return;
        if (node.ChildCount > 0)
        {
            MonsterCnt = 0;
            foreach (var child in node.Children)
                if (child.GameObject.CompareTag("Monster"))
                {
                    MonsterCnt++;
                    MonsterCheck = true;
                }
        }
        if (MonsterCnt != 0) return;
        MonsterCheck = false;
        if (!SummonCheck) StartRoutine(SummonedTime());
    }

    public IEnumerator SummonedTime()
    {
        Portal?.SetActive(true);
        SummonCheck = true;
        yield return new WaitForSeconds(PortalSeconds);
        if (Monster is not null)
        {
            var made = Monster.Instantiate(Transform.Parent, Transform.Position, Transform.EulerAngles.Z);
            var scale = TraceMonster ? 1f : GroundScale;
            made.Transform.LocalScale = new Vector3(scale, scale, scale);
        }
        Destroy(GameObject, RemoveSeconds);
    }
}
