using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Audio;
using Crownfall.Engine.Headless;
using Crownfall.Hero;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Hero;

/// <summary>
/// The stage scene on a headless host with the game's layer rules, outside the tutorial, with one
/// hero shown and plain stats: damage 10, range 10, attack speed 20. With <c>rooms</c> the room
/// builder builds the run's first room and time stands still until the player carries on.
/// </summary>
internal sealed class ShotRun : IDisposable
{
    public ShotRun(int hero = 0, Action<MyObject>? before = null, int seed = 1, bool rooms = false)
    {
        Log.AddSink(LogLines);
        Host = new HeadlessHost(seed: seed, layers: GameLayers.Create());
        GameScenes.Register(Host.Loop);
        // The room builder stays idle: these tests set the room number and stand on the stage's own floor.
        if (!rooms) Host.Loop.RegisterScene(GameScenes.Stage, Crownfall.Game.Tests.Stage.RoomlessStage.Build);
        Host.Loop.RegisterScene("Setup", () => _ = MyObject.MyChar);
        Host.Loop.LoadFirstScene("Setup");
        Host.Step();
        var p = MyObject.MyChar;
        p.Tutorial = false;
        p.SelectHero = hero;
        p.CurrentDamage = 10f;
        p.Range = 10f;
        p.ASPD = 20f;
        p.PowerShotCount = 5;
        before?.Invoke(p);
        SceneManager.LoadScene(GameScenes.Stage);
        // The hero lands on the stage's floor and stands still.
        Host.Step(60);
    }

    public HeadlessHost Host { get; }
    public MemoryLogSink LogLines { get; } = new();
    public GameManager Manager => GameManager.Instance!;
    public MyObject Profile => MyObject.MyChar;
    public GameObject HeroObject => GameObject.Find("Player")!.Transform.GetChild(Profile.SelectHero).GameObject;
    public PlayerTargeting Targeting => HeroObject.GetComponent<PlayerTargeting>()!;
    public Vector2 HeroAt => new(HeroObject.Transform.Position.X, HeroObject.Transform.Position.Y);
    public Transform Shots => GameObject.Find("PlayerObjectManager")!.Transform;

    /// <summary>Live shots in the holder.</summary>
    public List<ProjectileScript> LiveShots() =>
        [.. Shots.Children.Select(t => t.GameObject.GetComponent<ProjectileScript>()).OfType<ProjectileScript>().Where(s => s.IsAlive())];

    /// <summary>Steps until shots appear in the holder; returns them as the frame that made them left them.</summary>
    public List<ProjectileScript> NextShots(int timeoutFrames = 120)
    {
        var before = LiveShots();
        for (var i = 0; i < timeoutFrames; i++)
        {
            Host.Step();
            var fresh = LiveShots().Except(before).ToList();
            if (fresh.Count > 0) return fresh;
            before = LiveShots();
        }
        throw new TimeoutException($"No shot within {timeoutFrames} frames.");
    }

    /// <summary>A shot of the shown hero made by hand at the muzzle, flying along the way given.</summary>
    public ProjectileScript Fire(Vector2 way, float speed = 13f, float damage = 10f, int look = 0)
    {
        // The Wizard's orb reads its way in its own axes, so it starts unturned.
        var angle = Profile.SelectHero == 3 ? 0f : Mathf.Atan2Degrees(way.Y, way.X) - 90f;
        var obj = EngineObject.Instantiate(ShotTemplates.Shot(Profile.SelectHero, look), new Vector3(Muzzle, 0f), angle, Shots);
        var shot = obj.GetComponent<ProjectileScript>()!;
        shot.WeaponSpeed = speed;
        shot.Damage = damage;
        shot.dir = new Vector3(way, 0f);
        shot.HitEffect = HitEffects.Plain;
        return shot;
    }

    /// <summary>The hero's muzzle.</summary>
    public Vector2 Muzzle => new(Targeting.AttackPoint!.Position.X, Targeting.AttackPoint.Position.Y);

    public void Skill(int slot, int level) => Manager.PlayerSkill[slot] = level;

    /// <summary>The effect sounds asked for so far, oldest first.</summary>
    public List<string> Effects() => [.. EffectRequests().Select(r => r.Clip)];

    /// <summary>The frames on which that effect was asked for.</summary>
    public List<int> EffectFrames(string clip) => [.. EffectRequests().Where(r => r.Clip == clip).Select(r => r.Frame)];

    IEnumerable<AudioRequest> EffectRequests() => ((SilentAudioDevice)Host.Loop.Audio).Requests.Where(r => !r.Stream);

    public void Dispose() => Log.RemoveSink(LogLines);
}
