using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Game.Tests.Stage;
using Crownfall.Hero;
using Crownfall.Shell;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Hero;

/// <summary>The stage scene with one hero shown, for what the hero does with the stage manager's HUD and windows.</summary>
internal sealed class HeroStage : IDisposable
{
    public HeroStage(int hero = 0, Action<MyObject>? before = null)
    {
        Run = new StageRun(p =>
        {
            p.SelectHero = hero;
            p.Tutorial = false;
            before?.Invoke(p);
        });
        Object = Run.Hero(hero);
        Run.Host.Step();
    }

    public StageRun Run { get; }
    public GameObject Object { get; }
    public PlayerController Hero => Object.GetComponent<PlayerController>()!;
    public Animator Animator => Object.GetComponent<Animator>()!;
    public GameManager Manager => Run.Manager;
    public MyObject Profile => Run.Profile;

    public void Step(int frames = 1) => Run.Host.Step(frames);

    /// <summary>The floating numbers now shown under a display's "UpText".</summary>
    public static List<string> FloatingTexts(GameObject display)
    {
        var holder = display.Transform.Find("UpText")!;
        return [.. Enumerable.Range(0, holder.ChildCount).Select(i => holder.GetChild(i).GameObject)
            .Where(o => o.IsAlive()).Select(o => o.GetComponentInChildren<Text>(true)!.Content)];
    }

    /// <summary>The effect sounds playing now, by effect index, from the sound object's pooled players.</summary>
    public static List<int> PlayingEffects() =>
        [.. EngineObject.FindObjectsByType<SFX>().Select(p => p.audioSource!).Where(a => a.IsPlaying)
            .Select(a => int.Parse(a.Clip!.Path["Sound/Sfx/".Length..], System.Globalization.CultureInfo.InvariantCulture)).Order()];

    public void Dispose() => Run.Dispose();
}
