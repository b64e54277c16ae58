using System.Collections;
using Crownfall.Engine;
using Crownfall.Shell;

namespace Crownfall.Bosses;

// The Yeti King's icicle and ice-wall slots: which are taken, which are free, the routine that grows an
// icicle every 2.5 s during the attacks, and the walls its jumps raise. Icicles and walls go to the
// room's "BackGround".
public sealed partial class BossPatternScript
{
    public const float IcicleSeconds = 2.5f, BossWallThaw = 2.5f;
    public const int WallsPerJump = 5;
    const int IcicleSound = 69;

    public Template? Icicle, IceWall;
    /// <summary>The slots, in the room's reading order.</summary>
    public List<Transform> IciclePos = [], IceWallPos = [];
    /// <summary>Per slot: taken.</summary>
    public List<bool> IcicleOnCheck = [], IceWallNumOnCheck = [];
    /// <summary>The indexes of the free slots, ascending.</summary>
    public List<int> IcicleNum = [], IceWallNum = [];
    public int EmptyIciclePosNum, EmptyIceWallPosNum;
    /// <summary>The icicle routine; stopping and starting it again goes on where it stood.</summary>
    public IEnumerator? IcicleCoroutine;

    /// <summary>
    /// Picks a free slot, waits 2.5 s and grows the icicle there: the entry picked before the wait, read
    /// against the free list as it is then. Stopped and started again, it grows the icicle it waited for at once.
    /// </summary>
    public IEnumerator YetiKingIcicle()
    {
        while (true)
        {
            isIciclePosCheck();
            var pick = IcicleNum.Count > 0 ? GameRandom.Range(0, IcicleNum.Count) : -1;
            yield return new WaitForSeconds(IcicleSeconds);
            if (pick >= 0 && pick < IcicleNum.Count) PlaceIcicle(IcicleNum[pick]);
        }
    }

    public void isIciclePosCheck() => EmptyIciclePosNum = RefreshFree(IcicleOnCheck, IcicleNum);

    public void isIceWallPosCheck() => EmptyIceWallPosNum = RefreshFree(IceWallNumOnCheck, IceWallNum);

    /// <summary>Counts the free slots; the free list is rebuilt only when its length differs from that count.</summary>
    static int RefreshFree(List<bool> taken, List<int> free)
    {
        var count = taken.Count(t => !t);
        if (count == free.Count) return count;
        free.Clear();
        for (var i = 0; i < taken.Count; i++)
            if (!taken[i]) free.Add(i);
        return count;
    }

    static void FreeAll(List<bool> taken, int slots)
    {
        taken.Clear();
        taken.AddRange(Enumerable.Repeat(false, slots));
    }

    void PlaceIcicle(int slot)
    {
        if (Icicle is null) return;
        Icicle.Instantiate(RoomBackGround(), IciclePos[slot].Position, 0f);
        IcicleOnCheck[slot] = true;
        SoundManager.Instance?.PlaySfx(IcicleSound, 1f);
        isIciclePosCheck();
    }

    /// <summary>One wall in a random free wall slot, standing for 2.5 s.</summary>
    void RaiseWall()
    {
        isIceWallPosCheck();
        if (IceWall is null || IceWallNum.Count == 0) return;
        var slot = IceWallNum[GameRandom.Range(0, IceWallNum.Count)];
        var wall = IceWall.Instantiate(RoomBackGround(), IceWallPos[slot].Position, 0f);
        if (wall.GetComponent<MonsterYetiKingWall>() is { } ice) ice.ThawTime = BossWallThaw;
        IceWallNumOnCheck[slot] = true;
        isIceWallPosCheck();
    }

    /// <summary>"BackGround" of the room: the boss stands in its group, in the room's monster node.</summary>
    Transform? RoomBackGround() => Transform.Parent?.Parent?.Parent?.Find("BackGround");
}
