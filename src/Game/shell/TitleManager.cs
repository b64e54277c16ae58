using System.Collections;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Engine.Video;

namespace Crownfall.Shell;

/// <summary>
/// The title scene: the intro plays (and can be skipped), then the title picture of the hero on the
/// throne waits for the start control, which opens the lobby, or the tutorial stage while it is pending.
/// </summary>
public sealed class TitleManager : Component, IUpdate
{
    // Not row 218 ("Touch to start"): the game is played with a mouse and a keyboard.
    public const int StartTextId = 12301;
    public const int WarningTextId = 219;
    /// <summary>Hides the intro this long before the video's end.</summary>
    const double IntroEndMargin = 0.1;
    const float PanelFadeSeconds = 1f;

    static TitleManager? cached;

    public MyObject? myChar;
    /// <summary>Entry RegalonHeroNum + 1 is shown (entries 1..5 are the throne heroes; entry 0 is the default picture).</summary>
    public Sprite[] TitleImg = [];
    public GameObject? lobbyBackGround;
    public Text? Ver_Text;
    public GameObject? VideoPanel;
    public VideoPlayer? videoClip;
    /// <summary>The intro's end point: the video's length minus 0.1 s.</summary>
    public double time;
    public double currentTime;
    public GameObject? Star_Img;
    /// <summary>Set by the sound manager once the first title music has started.</summary>
    public bool BgmCheck;
    public Text? StartText;
    public Text? WarrningText;
    public HeroTemplateMgr HeroDataMgr = new();

    /// <summary>The title manager: cached, else the first found in the scene, else a new object carrying one.</summary>
    public static TitleManager instance
    {
        get
        {
            if (cached.IsAlive()) return cached;
            cached = EngineObject.FindFirstObjectByType<TitleManager>()
                ?? new GameObject(nameof(TitleManager)).AddComponent<TitleManager>();
            return cached;
        }
    }

    protected override void Awake()
    {
        myChar = MyObject.MyChar;
        lobbyBackGround = GameObject.Find("Lobby_BackGround");
        VideoPanel = GameObject.Find("VideoPanel");
        StartText = GameObject.Find("Start_Text")?.GetComponent<Text>();
        WarrningText = GameObject.Find("Warrning_Text")?.GetComponent<Text>();
        time = (videoClip?.Length ?? 0) - IntroEndMargin;
    }

    protected override void Start() => HeroDataMgr.OnDataLoad("01_Excel/Hero_info");

    public void Update()
    {
        if (myChar is null) return;
        if (Ver_Text is not null) Ver_Text.Content = myChar.Throne_Version;
        if (VideoPanel is { ActiveSelf: true }) Intro_Check();
        var picture = myChar.RegalonHeroNum + 1;
        if (lobbyBackGround?.GetComponent<Image>() is { } background && picture >= 0 && picture < TitleImg.Length)
            background.Sprite = TitleImg[picture];
        if (myChar.Tutorial)
        {
            // The tutorial is played with the Warrior; kept in memory only.
            myChar.SelectHero = 1;
            myChar.RegalonHeroNum = 1;
        }
        if (StartText is not null) StartText.Content = Localised(StartTextId, StartText.Content);
        if (WarrningText is not null) WarrningText.Content = Localised(WarningTextId, WarrningText.Content);
    }

    /// <summary>Ends the intro once its playback is within 0.1 s of the video's end.</summary>
    public void Intro_Check()
    {
        currentTime = videoClip?.Time ?? 0;
        if (time > currentTime) return;
        StartRoutine(Panel_False(PanelFadeSeconds));
        Star_Img?.SetActive(true);
    }

    /// <summary>Hides the intro panel after that many seconds of game time (0: on a later frame).</summary>
    public IEnumerator Panel_False(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        VideoPanel?.SetActive(false);
    }

    public void Skip_btn()
    {
        StartRoutine(Panel_False(0f));
        Star_Img?.SetActive(true);
    }

    public void StagerInput()
    {
        if (myChar is null) return;
        if (!myChar.Tutorial)
        {
            SceneManager.LoadScene(GameScenes.Lobby);
            return;
        }
        myChar.InGameStart = true;
        SceneManager.LoadScene(GameScenes.Stage);
    }

    public void ExitBtn() => Application.Quit();

    string Localised(int id, string current) =>
        myChar!.TextDataMgr.GetTemplate(id) is { } row ? row.Text(myChar.LanguageNum) : current;
}
