/*
 * Checks MusicTable's choices as plain values, with no scene or host running. Room, lobby panel,
 * stage window and tutorial states go in, and the clip index that comes back is compared. A null
 * answer means the table names no clip for that state, which is a result of its own and not clip
 * 0.
 */
using Crownfall.Shell;

namespace Crownfall.Game.Tests.Shell;

public class MusicTableTests
{
    /// <summary>
    /// Room 16 ends in 6 and gives shop clip 5. Room 30 gives boss clip 10 in chapter 1 but the
    /// duel's 11 in chapter 2.
    /// </summary>
    [Theory]
    // 50-room chapters: shops at 3 and 6, relics at 9, bosses at every 0 (the last room 50 too), else the theme.
    [InlineData(0, 1, 7)]
    [InlineData(0, 3, 5)]
    [InlineData(0, 16, 5)]
    [InlineData(0, 29, 4)]
    [InlineData(0, 30, 10)]
    [InlineData(0, 50, 10)]
    [InlineData(0, 0, 10)]
    [InlineData(1, 30, 10)]
    [InlineData(1, 47, 9)]
    [InlineData(3, 12, 8)]
    [InlineData(4, 45, 6)]
    [InlineData(4, 50, 10)]
    // 30-room hero chapters: their own theme, and room 30 is the final duel.
    [InlineData(2, 29, 4)]
    [InlineData(2, 30, 11)]
    [InlineData(2, 20, 10)]
    [InlineData(2, 0, 10)]
    [InlineData(2, 26, 5)]
    [InlineData(5, 30, 11)]
    [InlineData(5, 11, 19)]
    public void Room_music_follows_the_chapter_kind_and_the_room_number(int chapter, int stage, int clip)
    {
        Assert.Equal(clip, MusicTable.RoomClip(chapter, stage));
    }

    /// <summary>
    /// Valid chapters run from 0 to 5, so these are the nearest values outside. Room 5 is an
    /// ordinary theme room, so only the chapter can cause the null.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(6)]
    public void A_chapter_outside_the_six_chooses_no_room_music(int chapter)
    {
        Assert.Null(MusicTable.RoomClip(chapter, 5));
    }

    /// <summary>
    /// With both panels open neither wins, and the answer is null.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, false, 17)]
    [InlineData(false, true, 18)]
    [InlineData(true, true, null)]
    public void Lobby_music_follows_its_forge_and_cash_shop_panels(bool forge, bool cashShop, int? clip)
    {
        Assert.Equal(clip, MusicTable.LobbyClip(forge, cashShop));
    }

    /// <summary>
    /// Each row leaves the later flags on, which proves the order: clear, fail, preferences.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, 2)]
    [InlineData(false, true, true, 3)]
    [InlineData(false, false, true, 16)]
    [InlineData(false, false, false, null)]
    public void Stage_panels_choose_the_music_first_match_winning(bool clear, bool fail, bool preferences, int? clip)
    {
        Assert.Equal(clip, MusicTable.StagePanelClip(clear, fail, preferences));
    }

    /// <summary>
    /// The crown alone changes nothing: without the boss check the second row stays at clip 7.
    /// </summary>
    [Theory]
    [InlineData(false, false, 7, 1)]
    [InlineData(false, true, 7, 1)]
    [InlineData(true, false, 11, 10)]
    [InlineData(true, true, 12, 11)]
    public void Tutorial_music_moves_from_its_rooms_to_its_boss_and_then_the_crown(bool bossCheck, bool crown, int clip, int marker)
    {
        Assert.Equal((clip, marker), MusicTable.Tutorial(bossCheck, crown));
    }
}
