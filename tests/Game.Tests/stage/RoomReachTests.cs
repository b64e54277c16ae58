using Crownfall.Stage;

namespace Crownfall.Game.Tests.Stage;

/// <summary>The hero's moves as the room check models them: what is and is not within reach.</summary>
public sealed class RoomReachTests
{
    static bool DoorReached(params string[] rows)
    {
        var text = "grid\n" + string.Join("\n", rows) + "\nend\n";
        var plan = RoomPlanParser.Parse("Rooms/Test", RoomKind.Small, 0, text);
        return new RoomReach(plan).Reaches(plan.Marks.Door!.Value);
    }

    [Fact]
    public void TwoJumpsReachAPlatformTwoSquaresUpButNotThree()
    {
        Assert.True(DoorReached(
            "HHHHHHHHHHHHHHH",
            "H.............H",
            "H......D......H",
            "H.....===.....H",
            "H......S......H",
            "HHHHHHHHHHHHHHH"));
        Assert.False(DoorReached(
            "HHHHHHHHHHHHHHH",
            "H.............H",
            "H......D......H",
            "H.....===.....H",
            "H.............H",
            "H.............H",
            "H......S......H",
            "HHHHHHHHHHHHHHH"));
    }

    [Fact]
    public void AnyWallTouchedWithTheFeetIsClimbed()
    {
        // A step of three squares: the hero jumps off its face, and up a shaft between two walls.
        Assert.True(DoorReached(
            "HHHHHHHH",
            "H......H",
            "H....D.H",
            "H...####",
            "H...####",
            "H...####",
            "H.S.####",
            "HHHHHHHH"));
        Assert.True(DoorReached(
            "HHHHHHHH",
            "H......H",
            "H.....DH",
            "H.H.####",
            "H.H.####",
            "H.H.####",
            "H.H.####",
            "H.H.####",
            "H.HS####",
            "HHHHHHHH"));
    }

    [Fact]
    public void GapsUpToThreeWideAreJumpedAndSpikesEndTheWay()
    {
        // One-way platforms give no wall to jump off, and a fall lands in the spikes.
        Assert.True(DoorReached(
            "HHHHHHHHH",
            "H.......H",
            "H.......H",
            "H.S...D.H",
            "H==...==H",
            "H^^^^^^^H",
            "HHHHHHHHH"));
        Assert.False(DoorReached(
            "HHHHHHHHHH",
            "H........H",
            "H........H",
            "H.S....D.H",
            "H==....==H",
            "H^^^^^^^^H",
            "HHHHHHHHHH"));
    }

    [Fact]
    public void PlatformsAreJumpedThroughAndLandedOn()
    {
        Assert.True(DoorReached(
            "HHHHHHHH",
            "H......H",
            "H.D....H",
            "H=======",
            "H......H",
            "H..S...H",
            "HHHHHHHH"));
    }
}
