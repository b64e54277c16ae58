using Crownfall.Bosses;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Audio;
using Crownfall.Game.Tests.Stage;
using Crownfall.Shell;
using Xunit;

namespace Crownfall.Game.Tests.Bosses;

public sealed class RewardRoomTests
{
    const string RewardButton = "Canvas/GiftBoxWindow/Window/AD_Btn";

    static int Requests(RoomRun r, int sfx) =>
        ((SilentAudioDevice)r.Run.Host.Loop.Audio).Requests.Count(q => q.Clip == SoundManager.Instance!.SFX[sfx].Path);

    /// <summary>
    /// Room 10 with its monsters gone and time running, so the hero's targeting finds it clear; the
    /// controls are free, as the door panel leaves them once the room is built.
    /// </summary>
    static RoomRun ClearedBossRoom()
    {
        var r = new RoomRun(before: p => p.Stage = 9);
        r.Rooms.OffTouchPanel();
        foreach (var monster in r.Rooms.Stage!.Transform.Find("Monster")!.Children.ToList()) EngineObject.Destroy(monster.GameObject);
        Time.TimeScale = 1f;
        return r;
    }

    /// <summary>The box that came down, once it has settled on the floor.</summary>
    static BossGiftBoxScript SettledBox(RoomRun r)
    {
        BossGiftBoxScript? box = null;
        r.Run.Host.RunUntil(() => (box = EngineObject.FindFirstObjectByType<BossGiftBoxScript>()) is not null, "the reward box", 4);
        r.Run.Host.RunUntil(() => box!.GameObject.Layer == GameLayers.RewardBox, "the box settled on the floor", 5);
        return box!;
    }

    /// <summary>The key that walks the hero towards the box.</summary>
    static Key Towards(RoomRun r, BossGiftBoxScript box) => r.Run.Hero(0).Transform.Position.X < box.Transform.Position.X ? Key.Right : Key.Left;

    /// <summary>The hero walks up to the box until the gift-box button shows.</summary>
    static void WalkUp(RoomRun r, BossGiftBoxScript box)
    {
        var key = Towards(r, box);
        r.Run.Host.Input.Press(key);
        r.Run.Host.RunUntil(() => r.Manager.GiftBox_Btn.ActiveSelf, "the gift-box button", 6);
        r.Run.Host.Input.Release(key);
    }

    [Fact]
    public void A_cleared_boss_room_brings_the_box_down_and_the_hero_walking_up_to_it_gets_the_window_and_its_button()
    {
        using var r = ClearedBossRoom();
        var box = SettledBox(r);
        Assert.Same(r.Profile.SelectLocation!.Transform.GetChild(0), box.Transform.Parent);
        // The light that brought it has gone.
        Assert.Null(GameObject.Find("BossGiftBoxEffect"));

        var manager = r.Manager;
        Assert.False(manager.GiftBoxWindow.ActiveSelf);
        var key = Towards(r, box);
        var right = key == Key.Right;
        r.Run.Host.Input.Press(key);
        r.Run.Host.RunUntil(() => manager.GiftBoxWindow.ActiveSelf, "the gift-box window", 6);
        Assert.True(manager.GiftBox_Btn.ActiveSelf);
        Assert.False(manager.Jump_Btn.ActiveSelf);
        Assert.True(box.ObjectUI[2].ActiveSelf);
        Assert.Same(box.GameObject, manager.AdMerchin);
        Assert.Equal(1, Requests(r, BossGiftBoxScript.TouchSound));

        // Walking on past the box puts the jump button back and hides the window.
        r.Run.Host.RunUntil(() => !manager.GiftBoxWindow.ActiveSelf, "the window hidden again", 6);
        r.Run.Host.Input.Release(key);
        Assert.True(manager.Jump_Btn.ActiveSelf);
        Assert.False(manager.GiftBox_Btn.ActiveSelf);
        Assert.False(box.ObjectUI[2].ActiveSelf);

        // Once opened, coming back shows the button but not the window.
        box.WindowCheck = true;
        var back = right ? Key.Left : Key.Right;
        r.Run.Host.Input.Press(back);
        r.Run.Host.RunUntil(() => manager.GiftBox_Btn.ActiveSelf, "the gift-box button again", 6);
        Assert.False(manager.GiftBoxWindow.ActiveSelf);
        Assert.Equal(2, Requests(r, BossGiftBoxScript.TouchSound));
    }

    [Fact]
    public void Opened_by_the_windows_reward_button_the_box_pours_out_its_items_once_and_the_hero_at_it_collects_them_all()
    {
        using var r = ClearedBossRoom();
        var box = SettledBox(r);
        WalkUp(r, box);
        Assert.True(r.Manager.GiftBoxWindow.ActiveSelf);

        var profile = r.Profile;
        var (coins, gems, sparks, hearts, slotCoins) = (profile.Coin, profile.Gem, profile.SoulSpark, profile.HeroHeart, profile.SlotCoin);
        r.Run.Host.Step();
        r.Run.Host.Input.Click(RewardButton);
        r.Run.Host.Step();
        Assert.True(box.WindowCheck);
        Assert.False(r.Manager.GiftBoxWindow.ActiveSelf);
        Assert.Equal(1, Requests(r, BossGiftBoxScript.OpenSound));
        // A second grant finds the box opened and is refused.
        r.Manager.GiftBoxWindow.SetActive(true);
        r.Run.Host.Input.Click(RewardButton);
        r.Run.Host.Step();
        Assert.Equal(1, Requests(r, BossGiftBoxScript.OpenSound));
        r.Run.Host.RunUntil(() => box.DropCountCheck > 0, "the items planned", 2);
        Assert.Equal(1, Requests(r, BossGiftBoxScript.LidSound));
        r.Run.Host.RunUntil(() => profile.GiftboxDropCheck, "the release", 8);
        Assert.Equal(box.DropCountCheck, box.DropCnt);
        Assert.Equal(box.DropCnt, Requests(r, BossGiftBoxScript.ItemSound));
        var room = box.Transform.Parent!.Parent!.Parent!;
        r.Run.Host.RunUntil(() => !room.Children.Any(c => c.GameObject.GetComponent<Crownfall.Hero.GiftBox_ItemScript>() is not null), "every item collected", 8);

        var multipliers = r.Manager.DropMultiDataMgr.GetTemplate(1)!;
        Assert.True(profile.Coin > coins);
        Assert.Equal(0, (profile.Gem - gems) % multipliers.MultiDia);
        Assert.True(profile.Gem > gems && profile.SoulSpark > sparks && profile.HeroHeart > hearts);
        Assert.Equal((profile.Gem, profile.SoulSpark, profile.HeroHeart), (profile.LoadGem(), profile.LoadSoulSpark(), profile.LoadHeroHeart()));
        // The box's one slot coin is kept for the lobby's slot machine.
        Assert.Equal((slotCoins + 1, slotCoins + 1), (profile.SlotCoin, profile.LoadSlotCoin()));
        Assert.Equal(0, r.Run.Host.Loop.IsolatedExceptions);
    }

    [Fact]
    public void A_box_that_goes_with_its_room_while_the_hero_stands_at_it_gives_the_jump_button_back()
    {
        using var r = ClearedBossRoom();
        WalkUp(r, SettledBox(r));
        r.Rooms.NextStage();
        r.Run.Host.Step(2);
        Assert.True(r.Manager.Jump_Btn.ActiveSelf);
        Assert.False(r.Manager.GiftBox_Btn.ActiveSelf);
        Assert.False(r.Manager.GiftBoxWindow.ActiveSelf);
    }
}
