namespace Crownfall.Engine.Services.Ads;

/// <summary>
/// The local stand-in for a full-screen ad: it "loads" after a short real-time delay, and when shown
/// covers the game with an "Advertisement" panel that counts down 3 s and then offers a close button.
/// Every callback arrives on the frame loop.
/// </summary>
public sealed class InterstitialAd(string unitId)
{
    public const double LoadSeconds = 0.5;

    bool loading, loaded, destroyed;

    public string UnitId { get; } = unitId;
    public bool IsShowing { get; private set; }

    public event Action? Loaded;
    public event Action? Opened;
    public event Action? Closed;
    public event Action<string>? FailedToLoad;

    public bool IsLoaded() => loaded && !destroyed;

    public void LoadAd()
    {
        if (destroyed || loading || loaded) return;
        loading = true;
        Log.Info($"Ad stand-in: loading interstitial {UnitId}.");
        ServiceDriver.Instance.After(LoadSeconds, () =>
        {
            loading = false;
            if (destroyed) return;
            if (string.IsNullOrWhiteSpace(UnitId))
            {
                FailedToLoad?.Invoke("No ad unit id is set.");
                return;
            }
            loaded = true;
            Loaded?.Invoke();
        });
    }

    public void Show()
    {
        if (!IsLoaded() || IsShowing) return;
        loaded = false;
        IsShowing = true;
        InterstitialOverlay.Open(OnClosedByPlayer);
        ServiceDriver.Instance.After(0, () => Opened?.Invoke());
    }

    void OnClosedByPlayer()
    {
        IsShowing = false;
        Closed?.Invoke();
    }

    /// <summary>Releases the ad; pending loads report nothing.</summary>
    public void Destroy() => destroyed = true;
}
