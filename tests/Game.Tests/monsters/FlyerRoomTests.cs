using System.Numerics;
using Crownfall.Engine;
using Crownfall.Monsters;
using Xunit;

namespace Crownfall.Game.Tests.Monsters;

/// <summary>The hero against a room of flyers and their second wave, with its own aim and shots.</summary>
public sealed class FlyerRoomTests
{
    [Fact]
    public void The_hero_shoots_down_a_room_of_flyers_and_the_second_wave_they_bring()
    {
        using var stage = new MonsterStage(p =>
        {
            p.Tutorial = false;
            p.CurrentDamage = 200f;
            p.maxHp = p.currentHp = 100000;
        }, seed: 5);
        stage.Floor(MonsterStage.OpenFloor);
        stage.ScanFloor();
        var holder = GameObject.Find("Player")!;
        holder.Transform.Position = new Vector3(stage.Cell(8, 3), 0);
        stage.Hero(stage.Cell(2, 4));
        // The room's monster node under its room, so the spawner finds it.
        var room = new GameObject("FlyerRoom");
        stage.Holder.Transform.SetParent(room.Transform);
        foreach (var (name, col, row) in new[] { ("Bat", 12, 2), ("Wasp", 9, 1), ("Ghost", 6, 2), ("Skull", 13, 3) }) stage.SpawnFlyer(name, col, row);
        Resources.Load<Template>(MonsterTemplates.Folder + "WaveBat")!.Instantiate(stage.Holder.Transform, new Vector3(stage.Cell(10, 3), 0), 0f);

        stage.Host.RunUntil(() => GameObject.FindGameObjectsWithTag("Summon").Count > 0, "the second wave's portal", 120);
        stage.Host.RunUntil(() => GameObject.FindGameObjectsWithTag("Monster").Count == 0 && GameObject.FindGameObjectsWithTag("Summon").Count == 0,
            "every flyer and the second wave down", 120);
        Assert.Equal(0, stage.Host.Loop.IsolatedExceptions);
        Assert.Empty(stage.LogLines.Errors);
    }
}
