/*
 * Shows a placeholder banner as an overlay canvas holding an input-blocking panel and a label. The
 * strip field holds that canvas, and whether it is alive decides if LoadAd builds and if Destroy
 * acts.
 */
using System.Numerics;

namespace Crownfall.Engine.Services.Ads;

/// <summary>The stand-in banner: once loaded, a thin strip at the bottom of the picture until destroyed.</summary>
public sealed class BannerView(string unitId)
{
    /// <summary>
    /// A fraction of the picture height: 0.06 of 1000 pixels is 60.
    /// </summary>
    public const float StripHeightShare = 0.06f;

    GameObject? strip;

    public string UnitId { get; } = unitId;
    /// <summary>
    /// Also turns false if other code destroys the canvas, after which LoadAd builds a new one.
    /// </summary>
    public bool IsShowing => strip.IsAlive();

    public void LoadAd()
    {
        if (IsShowing) return;
        Log.Info($"Ad stand-in: banner {UnitId} shown.");
        strip = Overlay.Canvas("BannerAd");
        var panel = Overlay.Panel(strip, "Strip", Vector2.Zero, new Vector2(1, StripHeightShare), new Color(0.12f, 0.12f, 0.16f), blocksInput: true);
        Overlay.Label(panel, "Label", "Advertisement", Vector2.Zero, 40, new Color(0.8f, 0.8f, 0.85f));
    }

    public void Destroy()
    {
        if (!strip.IsAlive()) return;
        EngineObject.Destroy(strip);
        strip = null;
    }
}
