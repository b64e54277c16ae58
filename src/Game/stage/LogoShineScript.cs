using Crownfall.Engine;
using Crownfall.Engine.UI;

namespace Crownfall.Stage;

/// <summary>
/// The tutorial's ending logo: once its picture is fully shown a shine sweeps across it in half a second
/// of game time, then the logo rewinds, and the rewind's end sends the player to the lobby.
/// </summary>
public sealed class LogoShineScript : Component, IUpdate
{
    const float SweepSpeed = 2f, LobbyDelay = 1f;
    public const string Rewind = "Rewind";
    /// <summary>The logo fades in, and out again on the rewind.</summary>
    public const float FadeSeconds = 0.5f;

    public float Shine;
    public Animator? _anim;
    public Image? _image;
    public Material? _shader;

    protected override void Start()
    {
        _anim = GetComponent<Animator>();
        if (Transform.ChildCount == 0) return;
        _image = Transform.GetChild(0).GameObject.GetComponent<Image>();
        _shader = _image?.Material;
    }

    public void Update()
    {
        if (_image is null || _shader is null) return;
        if (_image.Color.A == 1f)
        {
            if (Shine < 1f) Shine += SweepSpeed * Time.DeltaTime;
            _shader.EnableKeyword(Material.Shine);
            _shader.SetFloat("_ShineLocation", Shine);
        }
        if (Shine < 1f) return;
        _shader.DisableKeyword(Material.Shine);
        _anim?.SetBool(Rewind, true);
    }

    /// <summary>The rewind's last event: back to the lobby a second later, which records the tutorial as played.</summary>
    public void TutorialEnd() => GameManager.Instance?.MoveLobbyTime(LobbyDelay);

    /// <summary>The logo's animator: the picture fades in; with <see cref="Rewind"/> set it fades out and ends the tutorial.</summary>
    public static Animator Build(GameObject logo)
    {
        logo.AddComponent<LogoShineScript>();
        var controller = new AnimatorController("EndingLogo").AddBool(Rewind);
        var show = controller.AddState("Show", new AnimationClip("Show", FadeSeconds).Alpha("Picture", (0f, 0f), (FadeSeconds, 1f)));
        var rewind = controller.AddState("Rewind", new AnimationClip("Rewind", FadeSeconds)
            .Alpha("Picture", (0f, 1f), (FadeSeconds, 0f)).Event(FadeSeconds, nameof(TutorialEnd)));
        show.AddTransition(rewind).If(Rewind);
        return logo.AddComponent(new Animator { Controller = controller });
    }
}
