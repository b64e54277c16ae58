using Crownfall.Engine;

namespace Crownfall.Data;

public sealed partial class MyObject : IUpdate
{
    const string TitleSceneName = "TitleScene";
    const string LobbySceneName = "LobbiScene";
    const string StageSceneName = "StageScene";

    /// <summary>
    /// The profile's bookkeeping, once per frame in every scene: the forge countdown (lobby), the
    /// owned-id lists, the base hero stats (title and lobby), and the stage's own step.
    /// </summary>
    public void Update()
    {
        ForgeCountdown();
        EquipmentCarry();
        HeroDataSetUp();
        if (InScene(StageSceneName)) StageStep();
    }

    static bool InScene(string name) => SceneManager.ActiveSceneName == name;

    /// <summary>
    /// The forge job's elapsed whole seconds (halves to even) and its completion. The job's start is a
    /// UTC time, so a change to or from daylight saving does not move it by an hour.
    /// </summary>
    void ForgeCountdown()
    {
        if (!InScene(LobbySceneName) || !Crafting) return;
        if (CompleteCheck)
        {
            UntilCompleteTime = CraftingTime;
            return;
        }
        double elapsed = (WallClock.UtcNow - StartCraftingTime).TotalSeconds;
        // A damaged start time must not wrap around the integer range.
        UntilCompleteTime = Mathf.RoundToInt(Math.Clamp(elapsed, int.MinValue, int.MaxValue));
        if (UntilCompleteTime >= CraftingTime) CompleteCheck = true;
    }
}
