using System.Numerics;

namespace Crownfall.Engine;

/// <summary>
/// Plays a sheet clip once on its object's sprite renderer in game time, then removes the object
/// (hit sparks, explosions, dust). A looping clip repeats until the object is removed by other means.
/// </summary>
public sealed class SpriteSheetEffect : Component, IAnimationStep
{
    [NonSerialized] float time;

    public SpriteClip? Clip { get; set; }
    public float Speed { get; set; } = 1f;
    /// <summary>Removes the whole object when a one-shot clip ends.</summary>
    public bool RemoveWhenDone { get; set; } = true;

    /// <summary>A new effect object at a world position, drawn on the given sorting layer and order.</summary>
    public static SpriteSheetEffect Spawn(SpriteClip clip, Vector3 position, string sortingLayer = SortingLayers.DefaultName, int sortingOrder = 0, Transform? parent = null)
    {
        var obj = new GameObject(clip.Name);
        if (parent is not null) obj.Transform.SetParent(parent, worldPositionStays: false);
        obj.Transform.Position = position;
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.SortingLayerName = sortingLayer;
        renderer.SortingOrder = sortingOrder;
        renderer.Sprite = clip.Frames.Count > 0 ? clip.Frames[0] : null;
        var effect = obj.AddComponent<SpriteSheetEffect>();
        effect.Clip = clip;
        return effect;
    }

    protected override void OnEnable()
    {
        time = 0;
        ShowFrame();
    }

    void IAnimationStep.AdvanceAnimation()
    {
        if (Clip is not { Frames.Count: > 0 } clip) return;
        time += Time.DeltaTime * Math.Max(0f, Speed);
        if (!clip.Loop && time >= clip.Length && RemoveWhenDone)
        {
            Destroy(GameObject);
            return;
        }
        ShowFrame();
    }

    void ShowFrame()
    {
        if (Clip is not { Frames.Count: > 0 } clip || GetComponent<SpriteRenderer>() is not { } renderer) return;
        var index = (int)(time / clip.FrameTime);
        index = clip.Loop ? index % clip.Frames.Count : Math.Min(index, clip.Frames.Count - 1);
        renderer.Sprite = clip.Frames[index];
    }
}
