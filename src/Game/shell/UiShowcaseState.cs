/*
 * Gathers what the panel's controls report and shows it. Button bindings call Press and
 * SelectEntry by name to change the two stored numbers; the other values are read from the
 * controls that UiShowcase.BuildPanel assigns. Update then keeps the music going and rewrites the
 * button caption and status line, skipping whatever is not set.
 */
using System.Globalization;
using Crownfall.Engine;
using Crownfall.Engine.Audio;
using Crownfall.Engine.UI;

namespace Crownfall.Shell;

/// <summary>What the showcase's controls did, shown in its status line every frame.</summary>
public sealed class UiShowcaseState : Component, IUpdate
{
    public int Clicks { get; private set; }
    /// <summary>
    /// Starts at -1 because 0 is a real entry.
    /// </summary>
    public int SelectedEntry { get; private set; } = -1;
    public Toggle? Toggle { get; set; }
    public Slider? Slider { get; set; }
    public Dropdown? Dropdown { get; set; }
    public RectTransform? ScrollContent { get; set; }
    public Text? Status { get; set; }
    public Text? ButtonLabel { get; set; }
    /// <summary>Plays the music (restarted whenever it has ended, since streams do not loop) and the click.</summary>
    public AudioSource? Speaker { get; set; }
    public AudioClip? Music { get; set; }
    public AudioClip? ClickSound { get; set; }

    /// <summary>The values a script checks, by name.</summary>
    public IReadOnlyDictionary<string, string> Values => new Dictionary<string, string>
    {
        ["clicks"] = Clicks.ToString(CultureInfo.InvariantCulture),
        ["toggle"] = Toggle?.IsOn == true ? "on" : "off",
        ["slider"] = (Slider?.Value ?? 0f).ToString("0.00", CultureInfo.InvariantCulture),
        ["language"] = (Dropdown?.Value ?? 0).ToString(CultureInfo.InvariantCulture),
        ["entry"] = SelectedEntry.ToString(CultureInfo.InvariantCulture),
        ["scrolled"] = ScrollContent is { AnchoredPosition.Y: > 0f } ? "yes" : "no",
    };

    /// <summary>
    /// Reached through the string "Press" in UiShowcase, so the two names must match.
    /// </summary>
    void Press()
    {
        Clicks++;
        Speaker?.PlayOneShot(ClickSound, 0.8f);
    }

    void SelectEntry(int n) => SelectedEntry = n;

    public void Update()
    {
        // Also starts the music the first time, as nothing else calls Play; without a clip it
        // stays silent.
        if (Speaker.IsAlive() && Music is not null && !Speaker!.IsPlaying)
        {
            Speaker.Clip = Music;
            Speaker.Play();
        }
        if (ButtonLabel.IsAlive()) ButtonLabel!.Content = $"Press (E) ×{Clicks}";
        if (!Status.IsAlive()) return;
        // Values builds a new dictionary on each read, so one copy serves the whole line.
        var v = Values;
        Status!.Content = $"clicks <color=#FFD54A>{v["clicks"]}</color>  toggle <color=#FFD54A>{v["toggle"]}</color>  slider <color=#FFD54A>{v["slider"]}</color>  "
            + $"language <color=#FFD54A>{v["language"]}</color>  entry <color=#FFD54A>{v["entry"]}</color>";
    }
}
