/*
 * Goes through every room of a chapter and notes which track of the BGM list is playing in each.
 * Beside it grows a list of expected tracks, chosen by the kind of the room, with the chapter's
 * theme for the plain kinds. The lists are compared only at the end, so a failure shows the whole
 * run.
 */
using Crownfall.Engine;
using Crownfall.Shell;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Stage;

/// <summary>A whole run of each chapter, door after door: what each room plays.</summary>
public sealed class ChapterMusicTests
{
    [Theory]
    [InlineData(0, 7)]
    [InlineData(1, 9)]
    [InlineData(2, 19)]
    [InlineData(3, 8)]
    [InlineData(4, 6)]
    [InlineData(5, 19)]
    public void Each_chapters_rooms_play_its_theme_and_its_shops_relics_bosses_and_last_room_their_own(int chapter, int theme)
    {
        using var r = new RoomRun(chapter);
        var hero = RoomManager.IsHeroChapter(chapter);
        r.StandInBossRooms(chapter);
        var sound = EngineObject.FindFirstObjectByType<SoundManager>()!;
        var heard = new List<string>();
        var expected = new List<string>();
        for (var room = 1; room <= RoomManager.LastRoomOf(chapter); room++)
        {
            // The first room already stands when the run opens.
            if (room > 1)
            {
                // The hero has walked into the door: the door panel's events build the next room.
                r.Manager.DoorPanel.SetActive(true);
                r.Run.Host.RunFor(0.9);
            }
            r.Run.Host.Input.Click("Canvas/Play_Panel");
            r.Run.Host.Step(3);
            // The profile's room number must keep step with the loop, or the expected kinds would
            // belong to other rooms.
            Assert.Equal(room, r.Profile.Stage);
            // The room number goes in front so that a mismatch names its room. A clip missing from
            // the list would give -1.
            heard.Add($"{room}:{sound.BGM.IndexOf(sound.audioSource!.Clip!)}");
            // The final room depends on the chapter too: a hero chapter ends with the duel's
            // track, the others with the boss track.
            var clip = RoomManager.KindOf(room, hero) switch
            {
                RoomKind.Shop => MusicTable.ShopRoom,
                RoomKind.Relic => MusicTable.RelicRoom,
                RoomKind.Boss => MusicTable.BossRoom,
                RoomKind.Final => hero ? MusicTable.CrownDuel : MusicTable.BossRoom,
                _ => theme,
            };
            expected.Add($"{room}:{clip}");
        }
        Assert.Equal(expected, heard);
        Assert.True(sound.audioSource!.IsPlaying);
    }
}
