using System.Collections;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.UI;

namespace Crownfall.Shell;

/// <summary>
/// The loading scene: loads the next scene in the background behind a progress bar and a percentage,
/// with the selected hero running in its worn costume, and lets the loaded scene in only once the bar
/// is exactly full. <see cref="LoadScene"/> is the hand-over other scenes call.
/// </summary>
public sealed class LoadingSceneManager : Component, IUpdate
{
    /// <summary>Progress of a background load that is ready and waits to be let in.</summary>
    const float LoadReady = 0.9f;
    const int CostumeLayers = 5;

    /// <summary>The scene to load; kept after the hand-over until the next request.</summary>
    public static string nextScene = "";

    public MyObject? myChar;
    /// <summary>The bar, drawn as a fill amount 0..1.</summary>
    public Image? progressBar;
    public GameObject? Loding_Text;
    /// <summary>Its child 0 holds "Anim_Character", whose children 0..4 are the hero figures in hero order.</summary>
    public GameObject? LoadingPanel;
    [NonSerialized] Image? lidingImg;
    [NonSerialized] Text? percentText;
    [NonSerialized] Transform? figures;

    /// <summary>Opens the loading scene, which then loads <paramref name="sceneName"/>.</summary>
    public static void LoadScene(string sceneName)
    {
        nextScene = sceneName;
        SceneManager.LoadScene(GameScenes.Loading);
    }

    protected override void Start()
    {
        lidingImg = GameObject.Find("Liding_img")?.GetComponent<Image>();
        percentText = Loding_Text?.GetComponent<Text>();
        figures = LoadingPanel is { Transform.ChildCount: > 0 } panel ? panel.Transform.GetChild(0).Find("Anim_Character") : null;
        StartRoutine(LoadSceneProcess());
        myChar = MyObject.MyChar;
    }

    public void Update()
    {
        if (percentText is not null && lidingImg is not null) percentText.Content = Formats.F0(lidingImg.FillAmount * 100f) + "%";
        if (myChar is null || figures is null) return;
        for (var i = 0; i < myChar.HeroNum && i < figures.ChildCount; i++)
            figures.GetChild(i).GameObject.SetActive(i == myChar.SelectHero);
        if (myChar.SelectHero < 0 || myChar.SelectHero >= figures.ChildCount || myChar.SelectHero >= myChar.EquipmentCostume.Length) return;
        if (figures.GetChild(myChar.SelectHero).GameObject.GetComponent<Animator>() is { } animator)
            WearCostume(animator, myChar.EquipmentCostume[myChar.SelectHero]);
    }

    /// <summary>Layers 1..5 are the costume looks: costume c shows layer c alone, 0 none; other values change nothing.</summary>
    static void WearCostume(Animator animator, int costume)
    {
        if (costume < 0 || costume > CostumeLayers) return;
        for (var layer = 1; layer <= CostumeLayers; layer++) animator.SetLayerWeight(layer, layer == costume ? 1f : 0f);
    }

    IEnumerator LoadSceneProcess()
    {
        if (progressBar is null) yield break;
        progressBar.FillAmount = 0f;
        yield return null;
        var operation = SceneManager.LoadSceneAsync(nextScene);
        operation.AllowSceneActivation = false;
        var timer = 0f;
        if (operation.IsDone) yield break;
        yield return null;
        while (true)
        {
            timer += Time.DeltaTime;
            var progress = operation.Progress;
            if (progress < LoadReady)
            {
                progressBar.FillAmount = Mathf.Lerp(progressBar.FillAmount, progress, timer);
                // The bar has caught up: the next stretch starts slow again.
                if (progressBar.FillAmount >= progress) timer = 0f;
            }
            else
            {
                progressBar.FillAmount = Mathf.Lerp(progressBar.FillAmount, 1f, timer);
                if (progressBar.FillAmount == 1f)
                {
                    operation.AllowSceneActivation = true;
                    yield break;
                }
            }
            if (operation.IsDone) yield break;
            yield return null;
        }
    }
}
