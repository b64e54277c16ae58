/*
 * Checks when the rooms' CarryEquipment and CarryAntique lists are filled from the profile.
 * StartRun clears ItemOwnCheck and enters the stage, whose first frame does the handover and sets
 * the flag; the lists are then left alone until another StartRun clears it. Two small components,
 * added through StageExtras, change the stage in Awake so that this first frame meets a filled
 * list or a hidden rooms object.
 */
using Crownfall.Engine;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Data;

/// <summary>The owned equipment and the relics handed to the rooms' offer pools once per run.</summary>
public sealed class OfferPoolTests
{
    /// <summary>
    /// Ids 0 to 29 and 34 to 60, 57 in all: the second argument of Range is a count, so Range(34,
    /// 27) ends at 60.
    /// </summary>
    static readonly int[] OwnedAtFirstStart = [.. Enumerable.Range(0, 30), .. Enumerable.Range(34, 27)];

    [Fact]
    public void ThePoolsAreHandedOverOncePerRun()
    {
        using var run = new HeroRun(HeroRun.Lobby);
        var p = run.Profile;
        // Level 0 marks an id as owned. It is set before StartRun because the handover happens on
        // the stage's first frame.
        p.EquipmentAll[80] = 0;
        run.StartRun();
        var rooms = RoomManager.Instance;
        Assert.True(p.ItemOwnCheck);
        Assert.Equal([.. OwnedAtFirstStart, 80], rooms.CarryEquipment);
        Assert.Equal(Enumerable.Range(2000, 12), rooms.CarryAntique);

        // Empty lists would qualify for filling, so their staying empty for three frames shows
        // that the flag holds the handover back.
        rooms.CarryEquipment.Clear();
        rooms.CarryAntique.Clear();
        run.Host.Step(3);
        Assert.Empty(rooms.CarryEquipment);
        Assert.Empty(rooms.CarryAntique);

        run.Go(HeroRun.Lobby);
        run.StartRun();
        Assert.Equal([.. OwnedAtFirstStart, 80], RoomManager.Instance.CarryEquipment);
        Assert.Equal(12, RoomManager.Instance.CarryAntique.Count);
    }

    [Fact]
    public void APoolThatIsNotEmptyIsLeftAsItIs()
    {
        using var run = new HeroRun(HeroRun.Lobby) { StageExtras = () => new GameObject("Relic").AddComponent<OneRelicOffered>() };
        run.StartRun();
        // Each list is judged separately: the relic list keeps its single entry while the empty
        // equipment list is still filled.
        Assert.Equal([2003], RoomManager.Instance.CarryAntique);
        Assert.Equal(OwnedAtFirstStart, RoomManager.Instance.CarryEquipment);
    }

    [Fact]
    public void ARunWhoseRoomsAreNotGeneratedOnItsFirstFrameHandsNothingOver()
    {
        using var run = new HeroRun(HeroRun.Lobby) { StageExtras = () => new GameObject("Switch").AddComponent<RoomsOff>() };
        run.StartRun();
        // The flag is set even with the rooms hidden, so the run's one handover is spent and
        // showing them later brings nothing.
        Assert.True(run.Profile.ItemOwnCheck);

        run.Manager.RoomManagerObj.SetActive(true);
        run.Host.Step(2);
        Assert.Empty(RoomManager.Instance.CarryEquipment);
        Assert.Empty(RoomManager.Instance.CarryAntique);
    }

    /// <summary>Puts one relic into the rooms' pool before any frame.</summary>
    sealed class OneRelicOffered : Component
    {
        protected override void Awake() => RoomManager.Instance.CarryAntique.Add(2003);
    }

    /// <summary>Hides the rooms object once the stage manager has found its objects, before any frame.</summary>
    sealed class RoomsOff : Component
    {
        protected override void Awake() => GameManager.Instance!.RoomManagerObj.SetActive(false);
    }
}
