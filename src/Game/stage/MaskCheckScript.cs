using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.UI;

namespace Crownfall.Stage;

/// <summary>
/// The tutorial's spotlight ("UnMaskPanel"): each frame it is shown, it takes the hole's shape for the
/// step and lays the hole over the control the step asks for: the play prompt in steps 0 and 5 (while
/// the boss is being introduced), the stone button in step 3. The hole follows the control itself, so
/// it stays on it whichever side the player's layout puts the controls.
/// </summary>
public sealed class MaskCheckScript : Component, IUpdate
{
    const int PlayShape = 1, StoneShape = 2, BossStep = 5, StoneStep = 3;
    /// <summary>Canvas units of light round the control on every side.</summary>
    const float Margin = 24f;

    /// <summary>The hole's shapes; element 1 is the play prompt's, element 2 the stone button's.</summary>
    public List<Sprite> Mask = [];
    public RectTransform? PlayControl;
    public RectTransform? StoneControl;
    public SpotlightMask? MaskImage;
    public RectTransform? MaskRect;

    protected override void Awake()
    {
        MaskImage = GetComponent<SpotlightMask>();
        MaskRect = Transform as RectTransform;
    }

    /// <summary>Placed as it is shown, so the very first touch after already meets the hole where it belongs.</summary>
    protected override void OnEnable() => Update();

    public void Update()
    {
        var myChar = MyObject.MyChar;
        if (!myChar.Tutorial) return;
        switch (myChar.TutorialNum)
        {
            case 0:
            case BossStep when myChar.BossInfoCheck:
                Place(PlayShape, PlayControl);
                break;
            case StoneStep:
                Place(StoneShape, StoneControl);
                break;
        }
    }

    void Place(int shape, RectTransform? control)
    {
        if (MaskImage is null || MaskRect?.Parent is not { } parent || control is null || shape >= Mask.Count) return;
        MaskImage.Sprite = Mask[shape];
        var corners = control.WorldCorners().Select(parent.InverseTransformPoint).ToArray();
        var min = corners.Aggregate(Vector2.Min);
        var max = corners.Aggregate(Vector2.Max);
        MaskRect.SetSize(max - min + new Vector2(2f * Margin));
        var centre = (min + max) / 2f;
        MaskRect.LocalPosition = new Vector3(centre, 0f);
    }
}
