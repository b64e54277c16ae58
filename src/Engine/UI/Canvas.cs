using System.Numerics;

namespace Crownfall.Engine.UI;

/// <summary>
/// The root of a UI tree. A screen-space canvas covers the 1080 × 1920 reference, origin at the lower
/// left, y up (the units of <see cref="Input.PointerPosition"/>); the host scales it into the letterboxed
/// picture. Canvases draw (and take touches) in order of <see cref="SortingOrder"/>, then creation order,
/// which is tree order for the canvases a scene builds; inside one canvas the tree order decides (later
/// siblings on top).
/// </summary>
public sealed partial class Canvas : Component, IDrawable
{
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 1920f;
    public static readonly Vector2 ReferenceSize = new(ReferenceWidth, ReferenceHeight);

    RenderMode renderMode = RenderMode.ScreenSpace;

    public RenderMode RenderMode
    {
        get => renderMode;
        set
        {
            if (renderMode == value) return;
            renderMode = value;
            Fit();
            if (!IsActiveAndEnabled) return;
            GameLoop.Current.Graphics.Remove(this);
            GameLoop.Current.Graphics.Add(this, value == RenderMode.ScreenSpace ? DrawSpace.Screen : DrawSpace.World);
        }
    }

    public int SortingOrder { get; set; }

    /// <summary>For a world-space canvas: the sorting layer it draws in among the sprites.</summary>
    public string SortingLayerName { get; set; } = SortingLayers.DefaultName;

    public RectTransform RectTransform => Transform as RectTransform
        ?? throw new InvalidOperationException($"{Path}: a canvas needs a RectTransform (new GameObject(name, new RectTransform())).");

    /// <summary>The canvas this one is nested in, if any; only outermost canvases order the drawing.</summary>
    public bool IsRoot => Transform.Parent?.GetComponentInParent<Canvas>(includeInactive: true) is null;

    /// <summary>From world space to canvas units: the reference frame for screen space, world units otherwise.</summary>
    public Matrix3x2 WorldToCanvas
    {
        get
        {
            if (renderMode == RenderMode.WorldSpace) return Matrix3x2.Identity;
            Matrix3x2.Invert(Transform.LocalToWorldMatrix, out var inverse);
            return inverse * Matrix3x2.CreateTranslation(ReferenceSize / 2f);
        }
    }

    /// <summary>From a UI object's own space to canvas units.</summary>
    public Matrix3x2 ToCanvas(Transform t) => t.LocalToWorldMatrix * WorldToCanvas;

    internal override void Attached() => Fit();

    protected override void OnEnable()
    {
        GameLoop.Current.Ui.Register(this);
        GameLoop.Current.Graphics.Add(this, renderMode == RenderMode.ScreenSpace ? DrawSpace.Screen : DrawSpace.World);
    }

    protected override void OnDisable()
    {
        GameLoop.Current.Ui.Unregister(this);
        GameLoop.Current.Graphics.Remove(this);
    }

    void Fit()
    {
        if (renderMode != RenderMode.ScreenSpace || owner is null) return;
        var rt = RectTransform;
        rt.LocalScale = Vector3.One;
        rt.LocalEulerAngles = Vector3.Zero;
        rt.Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), ReferenceSize / 2f, ReferenceSize);
    }
}
