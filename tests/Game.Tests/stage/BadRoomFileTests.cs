/*
 * Damages one room file in a private copy of the game's resources and checks that the stage starts
 * without it. The constructor makes the copy before each test case and Dispose deletes it, so a
 * broken file cannot reach another case. StageRun is then pointed at the copy, and the tests look
 * at its error lines and at the rooms held by RoomManager.
 */
using Crownfall.Data;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Stage;

/// <summary>A room file with a fault among good ones: logged with its place, left out, and the stage still plays.</summary>
public sealed class BadRoomFileTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("crownfall-rooms-").FullName;

    public BadRoomFileTests() => Copy(Path.Combine(AppContext.BaseDirectory, "Resources"), root);

    public void Dispose() => Directory.Delete(root, recursive: true);

    static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        // Recurses into each subfolder, so the copy keeps the same layout as the source.
        foreach (var folder in Directory.GetDirectories(from)) Copy(folder, Path.Combine(to, Path.GetFileName(folder)));
    }

    [Theory]
    [InlineData("Chapter0/Small/01", "grid\nHHH\nHSD\nHHH\nlegend\ng Goblin\nend\n", ":5:1: the grid from line 1 has no \"end\" before \"legend\"")]
    [InlineData("Chapter0/Small/02", "grid\nHHHH\nHS?D\nHHHH\nend\n", ":3:3: unknown mark '?'")]
    [InlineData("Chapter0/Small/03", "", ":1:1: the file has no grid")]
    public void A_bad_small_room_is_left_out_and_the_first_room_is_built(string name, string text, string fault)
    {
        // Counted before the write. The sum below needs the named file to be a shipped one that is
        // overwritten; a new name would leave shipped - 1 rooms.
        var shipped = Directory.GetFiles(Path.Combine(root, "Rooms", "Chapter0", "Small"), "*.txt").Length;
        File.WriteAllText(Path.Combine(root, "Rooms", name + ".txt"), text);

        using var run = new StageRun(p => p.Tutorial = false, rooms: true, resourceRoot: root);
        var error = Assert.Single(run.LogLines.Errors);
        Assert.Equal($"Rooms/{name}.txt{fault}; the room is left out.", error);
        Assert.Equal(0, run.Host.Loop.IsolatedExceptions);
        // Left out, and one more drawn for room 1, a small room.
        Assert.Equal(shipped - 2, RoomManager.Instance.SmallPositionArrays[0].StartPosition.Count);
        Assert.NotNull(RoomManager.Instance.Stage);
        Assert.DoesNotContain(name, RoomManager.Instance.Stage!.Name);
    }

    [Fact]
    public void A_bad_shop_file_leaves_the_shop_out_and_the_stage_runs()
    {
        File.WriteAllText(Path.Combine(root, "Rooms", "Shop.txt"), "grid\nHSD\nend\n");
        using var run = new StageRun(p => p.Tutorial = false, rooms: true, resourceRoot: root);
        // Checks the file's name only, not the wording of the fault, and that a single error is
        // logged.
        Assert.Contains("Rooms/Shop.txt:", Assert.Single(run.LogLines.Errors));
        // The shop has no other file to fall back on, so its place stays null while the ordinary
        // rooms are still built.
        Assert.Null(RoomManager.Instance.EquipmentRoomPostion);
        Assert.NotNull(RoomManager.Instance.Stage);
        Assert.Equal(0, run.Host.Loop.IsolatedExceptions);
    }
}
