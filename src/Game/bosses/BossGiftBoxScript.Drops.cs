using System.Collections;
using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Hero;
using Crownfall.Shell;
using Crownfall.Stage;

namespace Crownfall.Bosses;

// The events of the "Open" animation: the effect, the lid, and the items poured out one by one, then
// their release to the hero and, in the tutorial and chapter index 3, the throne seat.
public sealed partial class BossGiftBoxScript
{
    public const int ItemSound = 30;
    /// <summary>Seconds between items, and from the last counted item to the release.</summary>
    public const float ItemStep = 0.1f, ReleaseDelay = 1.5f;
    /// <summary>Seconds from the release to the throne seat.</summary>
    public const float ThroneDelay = 2f;
    const float EffectSeconds = 3f, EffectScale = 0.3f;
    /// <summary>The sideways and upward reach of the push of an item leaving the box.</summary>
    const float PushX = 0.3f, PushY = 0.3f;
    /// <summary>The chapter whose box also brings the throne seat.</summary>
    const int ThroneChapter = 3;
    /// <summary>Drop-table rows the box reads.</summary>
    const int GoldRow = 1, GemRow = 2, HeartRow = 3, ShieldRow = 4, SoulSparkRow = 6, HeroHeartRow = 7;

    public void OpenEffect()
    {
        if (Effect is null) return;
        var at = (EffectPos ?? GameObject).Transform.Position;
        var effect = Effect.Instantiate(Transform.Parent, at, 0f);
        effect.Transform.LocalScale = new Vector3(EffectScale, EffectScale, EffectScale);
        Destroy(effect, EffectSeconds);
    }

    public void BoxOpenSound() => SoundManager.Instance?.PlaySfx(LidSound, 1f);

    /// <summary>
    /// Draws how many of each kind come out (the Hero group of the drop table in the tutorial, the Gift
    /// group otherwise) and starts one timed routine per item. The release waits for every planned item,
    /// so hearts and shields coming out last are released too; a box with nothing planned releases at once.
    /// </summary>
    public void Itemdrop()
    {
        var tutorial = myChar.Tutorial;
        var gold = Count(GoldRow);
        for (var k = 0; k < gold; k++) Drop(Gold, tutorial ? k : gold + k);
        var gems = Count(GemRow);
        for (var k = 0; k < gems; k++) Drop(Gem, tutorial ? gold + k : gems + k);
        var planned = gold + gems;
        foreach (var (row, template) in new[] { (HeartRow, Heart), (ShieldRow, Shield), (HeroHeartRow, HeroHeart) })
        {
            var count = Count(row);
            for (var k = 0; k < count; k++) Drop(template, k);
            planned += count;
        }
        var sparks = Count(SoulSparkRow);
        for (var k = 0; k < sparks; k++) Drop(SoulSpark, gold + gems + 1 + k);
        planned += sparks;
        // The slot machine's coins are earned here: a box outside the tutorial pours one after its soul sparks.
        if (!tutorial)
        {
            Drop(SlotCoin, gold + gems + 1 + sparks);
            planned++;
        }

        DropCountCheck = planned;
        if (planned == 0) Release();
    }

    /// <summary>A whole number from the row's Min up to but not including its Max, in the group the box reads.</summary>
    int Count(int row)
    {
        if (instance?.DropDataMgr.GetTemplate(row) is not { } drop) return 0;
        return myChar.Tutorial ? GameRandom.Range(drop.HeroMin, drop.HeroMax) : GameRandom.Range(drop.GiftMin, drop.GiftMax);
    }

    void Drop(Template? template, int steps) => StartRoutine(ItemIns(template, steps * ItemStep));

    public IEnumerator ItemIns(Template? Object, float TimeCnt)
    {
        yield return new WaitForSeconds(TimeCnt);
        ItemInstanti(Object);
        instance?.SFXSound(ItemSound);
        DropCnt++;
        if (DropCnt == DropCountCheck) StartRoutine(PickUpTrue());
    }

    /// <summary>
    /// One item at the box, in the room (three levels up), pushed out once by a small random force. The
    /// slot coin's picture is drawn at the size of the other gifts, so it comes out at their scale too.
    /// </summary>
    public void ItemInstanti(Template? Object2)
    {
        if (Object2 is null) return;
        var room = Transform.Parent?.Parent?.Parent;
        var item = Object2.Instantiate(room, Transform.Position, 0f);
        item.Transform.LocalScale = new Vector3(1f, 1f, 0f);
        PickupPull.PushOut(item, PushX, PushY);
    }

    public IEnumerator PickUpTrue()
    {
        yield return new WaitForSeconds(ReleaseDelay);
        Release();
    }

    /// <summary>Every gift in the scene is released; the tutorial's box and chapter index 3's bring the throne seat.</summary>
    void Release()
    {
        myChar.GiftboxDropCheck = true;
        if (myChar.Tutorial || myChar.Chapter == ThroneChapter) StartRoutine(ThroneActive());
    }

    public IEnumerator ThroneActive()
    {
        yield return new WaitForSeconds(ThroneDelay);
        if (myChar.SelectLocation.IsAlive() && myChar.SelectLocation.Transform.Parent?.Find("Throne") is { ChildCount: > 0 } throne)
            throne.GetChild(0).GameObject.SetActive(true);
    }
}
