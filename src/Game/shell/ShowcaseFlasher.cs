using Crownfall.Engine;

namespace Crownfall.Shell;

/// <summary>
/// Flashes its sprite white for 0.4 s of every second (from 0.3 s into it), on the renderer's own
/// material, and throws a hit spark at each flash.
/// </summary>
public sealed class ShowcaseFlasher : Component, IUpdate
{
    public SpriteClip? Spark { get; set; }

    public void Update()
    {
        var renderer = GetComponent<SpriteRenderer>();
        if (renderer is null) return;
        var phase = Time.ElapsedTime % 1.0;
        var on = phase is >= 0.3 and < 0.7;
        var material = renderer.Material;
        if (on == material.IsKeywordEnabled(Material.HitEffect)) return;
        if (on)
        {
            material.EnableKeyword(Material.HitEffect);
            if (Spark is not null) SpriteSheetEffect.Spawn(Spark, Transform.Position + new System.Numerics.Vector3(-0.3f, 0.6f, 0), sortingOrder: 20);
        }
        else
        {
            material.DisableKeyword(Material.HitEffect);
        }
    }
}
