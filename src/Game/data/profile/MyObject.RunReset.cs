using Crownfall.Engine;

namespace Crownfall.Data;

public sealed partial class MyObject
{
    /// <summary>
    /// Clears the values of one run: gold, gains, play time, the equipment in use, the boss panels,
    /// the selected stone, the active item and the stone charges. Called when a run starts (from the
    /// lobby) and when it ends (still in the stage, where time then stands still until the lobby
    /// restores it). Nothing is saved.
    /// </summary>
    public void Resetitem()
    {
        Coin = 0;
        GainGem = 0;
        GainSoulSpark = 0;
        GainHeroHeart = 0;
        PlayTime = 0;
        EquipmentUsed.Clear();
        EquipmentUsedTrueCheck.Clear();
        BossHPAnim = false;
        BossNamePanel = false;
        SelectStoneNum = 0;
        ActiveItem = 0;
        Array.Clear(ElementStone);
        // A run that ends during a stun or a slow would otherwise start the next one frozen or slowed.
        Stun = 1;
        SlowSpeed = 1;
        Slow = false;
        if (SceneManager.ActiveSceneName == StageSceneName) Time.TimeScale = 0;
    }
}
