/*
 * Plays the showcase scene for 90 frames in a headless host and inspects the result. One test
 * looks at the draw commands of the last frame and at the logged animation events; the other runs
 * through the hero and costume choices and checks the hero's sprite. The log's sinks and
 * ShowcaseOptions are shared static state, so both tests restore them in a finally block.
 */
using Crownfall.Engine;
using Crownfall.Engine.Headless;
using Crownfall.Shell;

namespace Crownfall.Game.Tests.Shell;

public class EngineShowcaseTests
{
    [Fact]
    public void Frame_90_draws_a_flash_an_outline_a_line_and_a_half_faded_sprite_and_the_events_come_in_order()
    {
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            var host = new HeadlessHost(seed: 1);
            GameScenes.Register(host.Loop);
            host.Loop.LoadFirstScene(EngineShowcase.SceneName);
            host.Step(90);

            var commands = host.DrawList.Commands.ToList();
            // Quads without a sprite are left out, so the checks below can read the sprite's path.
            var sprites = commands.Where(c => c.Kind == DrawKind.Quad && c.Sprite is not null).ToList();
            Assert.Contains(sprites, c => (c.Effects & EffectFlags.HitFlash) != 0);
            // The outline flag alone would not be visible; the material's outline colour must also
            // have some opacity.
            Assert.Contains(sprites, c => (c.Effects & EffectFlags.Outline) != 0 && c.Material!.GetColor("_OutlineColor").A > 0);
            Assert.Contains(commands, c => c.Kind == DrawKind.Line && c.Width > 0);
            // Both bounds are exclusive: a sprite at 0 or 1 is hidden or solid, not partly faded.
            Assert.Contains(sprites, c => c.Color.A is > 0f and < 1f);
            // The monster faces the hero: it is drawn mirrored.
            Assert.Contains(sprites, c => c.Sprite!.Path == "Sprites/Monsters/Goblin" && c.Mirrored);

            // The third word of the message is the event, so "EngineShowcase event Footstep(0)"
            // gives Footstep(0).
            var events = log.Lines.Select(l => l.Message).Where(m => m.StartsWith("EngineShowcase event ", StringComparison.Ordinal))
                .Select(m => m.Split(' ')[2]).ToList();
            Assert.Equal(["Breathe", "Footstep(0)", "Footstep(1)", "Footstep(0)", "Footstep(1)"], events);
            Assert.Equal(0, host.Loop.IsolatedExceptions);
        }
        finally
        {
            Log.RemoveSink(log);
        }
    }

    public static TheoryData<int, int> HeroesAndCostumes()
    {
        var data = new TheoryData<int, int>();
        for (var hero = 0; hero < ShowcaseOptions.HeroSheets.Count; hero++)
            for (var costume = 0; costume <= ShowcaseOptions.CostumeCount; costume++) data.Add(hero, costume);
        return data;
    }

    [Theory]
    [MemberData(nameof(HeroesAndCostumes))]
    public void The_chosen_hero_runs_in_the_chosen_costume(int hero, int costume)
    {
        // The scene reads these while it is built or run, so they are set before the host loads
        // it.
        ShowcaseOptions.Hero = hero;
        ShowcaseOptions.Costume = costume;
        try
        {
            var host = new HeadlessHost(seed: 1);
            GameScenes.Register(host.Loop);
            host.Loop.LoadFirstScene(EngineShowcase.SceneName);
            host.Step(90);

            var sprite = GameObject.Find("Hero")!.GetComponent<SpriteRenderer>()!.Sprite!;
            Assert.Equal($"Sprites/Heroes/{ShowcaseOptions.HeroSheets[hero]}/{costume}", sprite.Path);
            Assert.StartsWith("run_", sprite.Name, StringComparison.Ordinal);
            Assert.Equal(0, host.Loop.IsolatedExceptions);
        }
        finally
        {
            // Back to the defaults, or later tests of this scene would start with the last hero
            // and costume.
            ShowcaseOptions.Hero = ShowcaseOptions.Costume = 0;
        }
    }
}
