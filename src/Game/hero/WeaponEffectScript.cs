using Crownfall.Data;
using Crownfall.Engine;

namespace Crownfall.Hero;

/// <summary>
/// Outlines the hero's weapon in the colour of the selected element stone. It writes the shared
/// material, so every renderer drawing with it shows the glow.
/// </summary>
public sealed class WeaponEffectScript : Component, IUpdate
{
    static readonly Color Flame = new(1f, 0f, 0f, 1f);
    static readonly Color Ice = new(0f, 1f, 1f, 1f);
    static readonly Color Earth = new(1f, 80f / 255f, 0f, 1f);
    static readonly Color Nature = new(0f, 1f, 0f, 1f);

    public MyObject? myChar;
    public Material? _shader;

    protected override void Start()
    {
        myChar = MyObject.MyChar;
        _shader = GetComponent<SpriteRenderer>()?.SharedMaterial;
    }

    public void Update()
    {
        if (_shader is null) return;
        var stone = myChar!.SelectStoneNum;
        if (stone < 1)
        {
            _shader.DisableKeyword(Material.Outline);
            return;
        }
        _shader.EnableKeyword(Material.Outline);
        // A stone number past nature leaves the colour as it was.
        Color? colour = stone switch
        {
            1 => Flame,
            2 => Ice,
            3 => Earth,
            4 => Nature,
            _ => null,
        };
        if (colour is { } c) _shader.SetColor("_OutlineColor", c);
    }
}
