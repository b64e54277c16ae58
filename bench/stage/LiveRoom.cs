using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Headless;
using Crownfall.Hero;
using Crownfall.Monsters;

namespace Crownfall.Bench.Stage;

/// <summary>
/// Forest room 1 of a run on a headless host, the hero firing, with walkers and chargers added beside
/// the room's own monsters until <c>monsters</c> are alive. Nobody dies: the monsters' hit points are
/// beyond reach and the hero is healed after every frame, so every frame times a live room.
/// </summary>
internal sealed class LiveRoom
{
    const string Setup = "Setup";
    static readonly string[] Extras = ["Goblin", "Boar"];

    public LiveRoom(int monsters)
    {
        Host = new HeadlessHost(seed: 1, layers: GameLayers.Create());
        GameScenes.Register(Host.Loop);
        Host.Loop.RegisterScene(Setup, () => _ = MyObject.MyChar);
        Host.Loop.LoadFirstScene(Setup);
        Host.Step();
        MyObject.MyChar.Tutorial = false;
        SceneManager.LoadScene(GameScenes.Stage);
        Host.Step(2);
        // The room is built with time stopped; the play panel lets it run, as a tap would.
        Host.Input.Click("Canvas/Play_Panel");
        Host.Step(2);

        var own = GameObject.FindGameObjectsWithTag("Monster");
        var parent = own[0].Transform.Parent;
        for (var i = own.Count; i < monsters; i++)
        {
            var template = Resources.Load<Template>(MonsterTemplates.Folder + Extras[i % Extras.Length])!;
            var made = template.Instantiate(parent);
            // Beside one of the room's own monsters, so that it stands on the same floor.
            var beside = own[i % own.Count].Transform.Position;
            made.Transform.Position = beside + new Vector3((i % 7 - 3) * 0.15f, 0.05f, 0);
        }
        // Stats load on each monster's first frame; after that no shot can bring them down.
        Host.Step();
        foreach (var monster in GameObject.FindGameObjectsWithTag("Monster"))
            if (monster.GetComponent<MonsterScript>() is { } script) script.monsterHp = float.MaxValue;
        Frames(60);
        Targeting = PlayerTargeting.Instance;
    }

    public HeadlessHost Host { get; }
    public PlayerTargeting Targeting { get; }

    /// <summary>One frame; the hero is healed after it so that no run ever ends.</summary>
    public int Frame()
    {
        Host.Step();
        MyObject.MyChar.currentHp = MyObject.MyChar.maxHp;
        return Host.DrawList.Passes.Count;
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Frame();
    }

    /// <summary>Steps up to the frame in which the hero's next volley is chosen.</summary>
    public void ToVolley()
    {
        while (Targeting.fireCountdown > 0) Frame();
    }
}
