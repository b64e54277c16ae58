using System.Numerics;
using Crownfall.Engine;

namespace Crownfall.Stage;

/// <summary>The pictures of the room-wide effects: the flash and the shock wave, each a clip of the combat effects played once over the room.</summary>
internal static class StageEffectTemplates
{
    const string Sheet = "Sprites/Effects/Combat";
    const int SortingOrder = 30;

    /// <summary>A bright glow across the room.</summary>
    public static Template Flash() => Effect("Stage/FlashEffect", "explosion_glow", 9f);

    /// <summary>A ring spreading over the room.</summary>
    public static Template ShockWave() => Effect("Stage/ShockWaveEffect", "shockwave", 6f);

    static Template Effect(string path, string clipName, float scale) => new(path, () =>
    {
        var clip = Resources.Load<SpriteSheet>(Sheet)?.Clip(clipName) ?? throw new InvalidOperationException($"{Sheet} has no clip \"{clipName}\".");
        var effect = SpriteSheetEffect.Spawn(clip, Vector3.Zero, sortingOrder: SortingOrder);
        effect.Transform.LocalScale = new Vector3(scale, scale, 1f);
        return effect.GameObject;
    });
}
