using System.Numerics;
using Crownfall.Bosses;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Raylib;
using Crownfall.Hero;
using Crownfall.Shell;
using Crownfall.Stage;

namespace Crownfall.Window.Tests;

public class RewardRoomWindowTests
{
    const int Start = 10, AtTheBox = 240, Opened = 300;

    /// <summary>A cleared boss room: the monsters go, the box comes down, the hero steps up to it and the window's reward button opens it.</summary>
    static Dictionary<int, Action> BossRoom() => new()
    {
        [Start] = () =>
        {
            RoomShots.Carry();
            foreach (var monster in RoomManager.Instance.Stage!.Transform.Find("Monster")!.Children.ToList()) EngineObject.Destroy(monster.GameObject);
        },
        [AtTheBox] = () =>
        {
            if (EngineObject.FindFirstObjectByType<BossGiftBoxScript>() is { } box && GameManager.Instance?.SelectCharacter is { } hero)
                hero.Transform.Position = box.Transform.Position + new Vector3(-0.4f, 0.6f, 0f);
        },
        [Opened] = () => GameManager.Instance?.GiftBoxRewardOpen(),
    };

    /// <summary>The first room with a crate and the merchant beside the hero; the hero steps up to the merchant and takes its reward.</summary>
    static Dictionary<int, Action> MerchantRoom() => new()
    {
        [Start] = RoomShots.Carry,
        // Once the hero has landed at the start.
        [60] = () =>
        {
            var hero = GameManager.Instance!.SelectCharacter!.Transform.Position;
            var monsters = RoomManager.Instance.Stage!.Transform.Find("Monster")!;
            foreach (var monster in monsters.Children.ToList()) EngineObject.Destroy(monster.GameObject);
            Resources.Load<Template>(StageItemTemplates.CratePath)!.Instantiate(monsters, hero + new Vector3(2.5f, -0.4f, 0f), 0f);
            Resources.Load<Template>(StageItemTemplates.MerchantPath)!.Instantiate(monsters, hero + new Vector3(5f, 0f, 0f), 0f);
        },
        [120] = () => GameManager.Instance!.SelectCharacter!.Transform.Position += new Vector3(4.6f, 0f, 0f),
        [130] = () => EngineObject.FindFirstObjectByType<AdsManager>()!.RewardVideo(10),
    };

    /// <summary>The hero at the box with its window open, saved for review as reward-window.png.</summary>
    [WindowFact]
    public void A_cleared_boss_room_draws_the_reward_box_and_its_window() => RoomShots.Shoot("reward-window.png", Opened - 10, 10, BossRoom);

    /// <summary>The box pouring out its gifts, saved for review as reward-pouring.png.</summary>
    [WindowFact]
    public void An_opened_reward_box_draws_its_gifts_pouring_out() => RoomShots.Shoot("reward-pouring.png", Opened + 90, 10, BossRoom);

    /// <summary>A crate and the merchant beside the hero, saved for review as merchant-crate.png.</summary>
    [WindowFact]
    public void A_crate_and_the_merchant_draw_beside_the_hero() => RoomShots.Shoot("merchant-crate.png", 100, 1, MerchantRoom);

    /// <summary>The merchant paying its coins after its reward, saved for review as merchant-coins.png.</summary>
    [WindowFact]
    public void The_merchant_draws_its_coins_after_its_reward() => RoomShots.Shoot("merchant-coins.png", 130 + 100, 1, MerchantRoom);
}
