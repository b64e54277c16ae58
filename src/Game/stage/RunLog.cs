using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Shell;

namespace Crownfall.Stage;

/// <summary>
/// The log's info lines about a run, so that a player's log says how far a run got and where a fault
/// happened: its start, each room built, the hero's fall, the last room cleared and its end.
/// </summary>
public static class RunLog
{
    public static void Started(MyObject p) =>
        Log.Info($"Run started: {Hero(p)}, chapter {p.Chapter}{(p.Tutorial ? ", tutorial" : "")}.");

    public static void RoomBuilt(MyObject p, RoomKind kind, string template) =>
        Log.Info($"Room built: chapter {p.Chapter}, room {p.Stage}, {kind}, {template}.");

    public static void HeroFell(MyObject p, bool revivedBySkill) =>
        Log.Info($"Hero fell: {Hero(p)} in chapter {p.Chapter}, room {p.Stage}{(revivedBySkill ? "; the revive skill brought it back" : "")}.");

    public static void LastRoomCleared(MyObject p) => Log.Info($"Last room cleared: chapter {p.Chapter}, room {p.Stage}.");

    /// <summary>The way back to the lobby: <paramref name="outcome"/> is "cleared", "failed" or "left".</summary>
    public static void Ended(MyObject p, string outcome)
    {
        // The room a run fails or is left in was not cleared.
        var cleared = outcome == "cleared" ? p.Stage : Math.Max(0, p.Stage - 1);
        Log.Info($"Run ended: {outcome}; {Hero(p)}, chapter {p.Chapter}, {cleared} rooms cleared, gains: {p.Coin} gold, "
            + $"{p.GainGem} gems, {p.GainSoulSpark} soul sparks, {p.GainHeroHeart} hero hearts.");
    }

    static string Hero(MyObject p) =>
        p.SelectHero >= 0 && p.SelectHero < ShowcaseOptions.HeroNames.Count
            ? $"{ShowcaseOptions.HeroNames[p.SelectHero]} level {p.HeroLv[p.SelectHero]}"
            : $"hero {p.SelectHero}";
}
