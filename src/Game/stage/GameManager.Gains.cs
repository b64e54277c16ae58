using System.Collections;
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Hero;

namespace Crownfall.Stage;

// The doubled gains: the open result panel counts each gain up to its doubled value on real time, as
// the panels are open while the game stands still, then floats the added amount beside it. The doubled
// amounts are banked on the way back to the lobby. And the ad merchant's reward.
public sealed partial class GameManager
{
    /// <summary>Real seconds a count-up takes, whatever its size.</summary>
    public const float CountSeconds = 1f;
    /// <summary>Real seconds the floating plus text stays up after its count.</summary>
    public const float PlusTextSeconds = 1.5f;

    public Template? SoulSpark_UpText;
    public Template? HeroHeart_UpText;
    public Template? Gem_UpText;

    public void ClearPlusEffect()
    {
        Log.Info("성공");
        CountGains(Clear_ResultPanel);
    }

    public void FailPlusEffect()
    {
        Log.Info("실패");
        CountGains(Fail_ResultPanel);
    }

    void CountGains(GameObject panel)
    {
        var at = panel.Transform;
        var holders = at.Find("UpText")!;
        var gains = new (string Row, int Gain, Template? Plus, string Holder)[]
        {
            ("Soul_Spark", myChar.GainSoulSpark, SoulSpark_UpText, "SoulSpark_UpText"),
            ("Hero_Heart", myChar.GainHeroHeart, HeroHeart_UpText, "Hero_UpText"),
            ("Gem", myChar.GainGem, Gem_UpText, "Gem_UpText"),
        };
        foreach (var (row, gain, plus, holder) in gains)
            StartRoutine(Count(TextOf(at.Find(row)!.GameObject), gain * myChar.Gain_Multiple, gain, plus, holders.Find(holder)!.GameObject));
    }

    /// <summary>
    /// Counts the shown value from <paramref name="current"/> to <paramref name="target"/> over
    /// <see cref="CountSeconds"/> of real time and ends on the target, then floats "+added" under
    /// <paramref name="UpParent"/> for <see cref="PlusTextSeconds"/>.
    /// </summary>
    IEnumerator Count(Text TextBox, float target, float current, Template? UpText, GameObject UpParent)
    {
        var added = target - current;
        var shown = current;
        var elapsed = 0f;
        while (shown < target)
        {
            elapsed += Time.UnscaledDeltaTime;
            shown = current + added * Math.Min(1f, elapsed / CountSeconds);
            TextBox.Content = Formats.F0(shown);
            yield return null;
        }
        TextBox.Content = Formats.F0(MathF.Truncate(target));
        if (UpText is null) yield break;
        var plus = UpText.Instantiate(null, Transform.Position, 0f);
        TextOf(plus).Content = "+" + Formats.F0(added);
        plus.Transform.SetParent(UpParent.Transform, worldPositionStays: true);
        plus.Transform.LocalScale = Vector3.One;
        plus.Transform.LocalPosition = Vector3.Zero;
        yield return new WaitForSecondsRealtime(PlusTextSeconds);
        Destroy(plus);
    }

    /// <summary>Reward 10: the ad merchant the hero stands at gives its coins.</summary>
    public void ADUse()
    {
        if (AdMerchin.IsAlive() && AdMerchin.GetComponent<ADMarchentScript>() is { } merchant) merchant.ADUse();
    }
}
