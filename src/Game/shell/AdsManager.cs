using System.Collections;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Services.Ads;

namespace Crownfall.Shell;

/// <summary>
/// The scene's ad placements and its reward dispatch, one per lobby and stage scene. Reward buttons
/// call <see cref="RewardVideo"/> with their number; the full-screen ad shows at most once per counted
/// interval; the banner is created, loaded and destroyed by controls or animation events.
/// </summary>
public sealed partial class AdsManager : Component
{
    public MyObject myChar = null!;
    public GameObject? Clear_AD_Btn;
    public GameObject? Fail_AD_Btn;
    public GameObject? Resurrection_AD_Btn;
    public string bannerId_Android = "";
    public string interstitialId_Android = "";
    /// <summary>The counted seconds that must pass between two full-screen ads.</summary>
    public int interstitialTime;
    /// <summary>Seconds counted since the last full-screen ad, plus 5 per request.</summary>
    public int secondCount;

    [NonSerialized] readonly WaitForSeconds secondDelay = new(1f);
    [NonSerialized] BannerView? bannerView;
    [NonSerialized] InterstitialAd? interstitial;

    protected override void Awake()
    {
        myChar = MyObject.MyChar;
        var ids = AdUnitIds.Load();
        bannerId_Android = ids.BannerId;
        interstitialId_Android = ids.InterstitialId;
        StartRoutine(StartUp());
    }

    /// <summary>Starts the start-up routine again, and with it one more second counter.</summary>
    public void Init() => StartRoutine(StartUp());

    IEnumerator StartUp()
    {
        yield return new WaitForSeconds(0.6f);
        yield return new WaitForSeconds(1f);
        StartRoutine(SecondCounter());
    }

    /// <summary>Counts game seconds, so the count stands still while the game is paused.</summary>
    IEnumerator SecondCounter()
    {
        secondCount = 0;
        while (true)
        {
            secondCount++;
            yield return secondDelay;
        }
    }

    /// <summary>A request for the full-screen ad: shown only when one is loaded and the interval has passed.</summary>
    public void Interstitial()
    {
        secondCount += 5;
        if (interstitial is null || !interstitial.IsLoaded())
        {
            LoadInterstitial();
            return;
        }
        if (interstitialTime >= secondCount) return;
        interstitial.Show();
        secondCount = 0;
    }

    public void InterstitialInit() => LoadInterstitial();

    /// <summary>A new full-screen ad in place of the previous one, which is released.</summary>
    void LoadInterstitial()
    {
        interstitial?.Destroy();
        interstitial = new InterstitialAd(interstitialId_Android);
        interstitial.Loaded += HandleOnAdLoaded;
        interstitial.Opened += HandleOnAdOpened;
        interstitial.Closed += HandleOnAdClosed;
        interstitial.LoadAd();
    }

    public void BannerInit()
    {
        bannerView?.Destroy();
        bannerView = new BannerView(bannerId_Android);
    }

    public void Banner() => bannerView?.LoadAd();

    public void DestroyBanner()
    {
        bannerView?.Destroy();
        bannerView = null;
    }

    protected override void OnDestroy()
    {
        bannerView?.Destroy();
        interstitial?.Destroy();
    }

    public void HandleOnAdLoaded() => Log.Info("HandleAdLoaded event received");

    public void HandleOnAdOpened() => Log.Info("HandleAdOpened event received");

    public void HandleOnAdClosed()
    {
        Log.Info("HandleAdClosed event received");
        LoadInterstitial();
    }

    public void HandleOnAdFailedToLoad(string error) => Log.Info("HandleFailedToReceiveAd event received with message: " + error);

    public void HandleOnAdLeavingApplication() => Log.Info("HandleAdLeavingApplication event received");
}
