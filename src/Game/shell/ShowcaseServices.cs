/*
 * Connects the demo page's buttons to the ad and games services and shows their state as text.
 * Start creates the interstitial and signs the player in; after that the service callbacks and
 * button methods record what happened through Note. Update reads the services' current state and
 * rewrites the status text from it and those notes. The page's builder sets Status, and the
 * buttons call the internal methods by name.
 */
using Crownfall.Engine;
using Crownfall.Engine.Services.Ads;
using Crownfall.Engine.Services.Games;
using Crownfall.Engine.UI;

namespace Crownfall.Shell;

/// <summary>
/// The showcase's buttons for the local stand-ins: the full-screen interstitial ad, the banner strip and
/// the games service's achievements screen, with a status of what each reported.
/// </summary>
public sealed class ShowcaseServices : Component, IUpdate
{
    const int KeptEvents = 4;

    [NonSerialized] AdUnitIds? ids;
    [NonSerialized] InterstitialAd? interstitial;
    [NonSerialized] BannerView? banner;
    /// <summary>
    /// Remembers a press made before the ad was ready; OnLoaded uses it up.
    /// </summary>
    [NonSerialized] bool showWhenLoaded;
    [NonSerialized] readonly List<string> events = [];

    public Text? Status { get; set; }
    /// <summary>How many times the interstitial reported it was closed.</summary>
    public int InterstitialsClosed { get; private set; }
    /// <summary>
    /// False as well while no banner has been created yet.
    /// </summary>
    public bool BannerShowing => banner?.IsShowing == true;

    protected override void Start()
    {
        ids = AdUnitIds.Load();
        interstitial = new InterstitialAd(ids.InterstitialId);
        // The handlers go on before LoadAd, so an event raised during that call is not missed.
        interstitial.Loaded += OnLoaded;
        interstitial.Opened += () => Note("interstitial opened");
        interstitial.Closed += OnClosed;
        interstitial.FailedToLoad += message => Note($"interstitial failed to load: {message}");
        interstitial.LoadAd();

        GamesService.Configure();
        GamesService.Activate();
        // A player who is already signed in is not asked again when the page is reopened.
        if (!GamesService.IsAuthenticated) SignIn();
    }

    protected override void OnDestroy()
    {
        // The null checks cover a component destroyed before Start ran and a banner that was never
        // opened.
        interstitial?.Destroy();
        banner?.Destroy();
    }

    internal void ShowInterstitial()
    {
        if (interstitial is null) return;
        if (interstitial.IsLoaded())
        {
            interstitial.Show();
            return;
        }
        // Set before loading starts, so OnLoaded sees it even if the load finishes within the
        // call. Further presses while waiting still lead to a single showing.
        showWhenLoaded = true;
        interstitial.LoadAd();
    }

    internal void ToggleBanner()
    {
        if (ids is null) return;
        if (BannerShowing)
        {
            banner!.Destroy();
            Note("banner destroyed");
            return;
        }
        banner = new BannerView(ids.BannerId);
        banner.LoadAd();
        Note("banner loaded");
    }

    internal void ShowAchievements()
    {
        // When signed out, a press only starts the sign-in; the achievements screen takes another
        // press once that has succeeded.
        if (GamesService.IsAuthenticated) GamesService.ShowAchievementsUI();
        else SignIn();
    }

    void SignIn()
    {
        Note("signing in");
        GamesService.Authenticate(ok => Note(ok ? $"signed in as {GamesService.UserName}" : "sign-in failed (offline)"));
    }

    void OnLoaded()
    {
        Note("interstitial loaded");
        if (!showWhenLoaded) return;
        // Cleared so that one press gives one showing; left set, the reload in OnClosed would
        // bring up the next ad by itself.
        showWhenLoaded = false;
        interstitial!.Show();
    }

    void OnClosed()
    {
        InterstitialsClosed++;
        Note("interstitial closed");
        // Ready for the next press.
        interstitial?.LoadAd();
    }

    void Note(string what)
    {
        events.Add(what);
        // Drops the oldest note, so a fifth one pushes out the first and the status text stays
        // short.
        if (events.Count > KeptEvents) events.RemoveAt(0);
    }

    public void Update()
    {
        if (Status is null) return;
        // Showing is tested before loaded, so an ad on screen is reported as such whatever
        // IsLoaded returns.
        var ad = interstitial is null ? "—" : interstitial.IsShowing ? "on screen" : interstitial.IsLoaded() ? "ready" : "loading";
        var signedIn = GamesService.IsAuthenticated ? $"signed in as {GamesService.UserName}" : "signed out";
        Status.Content = $"Interstitial  <color=#FFD54A>{ad}</color>   closed <color=#FFD54A>{InterstitialsClosed}</color>\n"
            + $"Banner  <color=#FFD54A>{(BannerShowing ? "showing" : "off")}</color>\n"
            + $"Games service  <color=#FFD54A>{signedIn}</color>"
            + string.Concat(events.Select(e => $"\n<color=#B8B3D1>· {e}</color>"));
    }
}
