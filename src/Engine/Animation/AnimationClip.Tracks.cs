/*
 * Builds the property tracks of a clip, one method per kind of value. Each method wraps its keys
 * in a PropertyTrack with a writer that puts the value on the target object, then hands it to
 * AddTrack, which returns the clip so calls can be chained. Numbers, vectors and colours pass a
 * blend function; sprites and flags pass null, as they have no value in between. The writers are
 * static and get the object as an argument, so one clip can drive many objects.
 */
using System.Numerics;

namespace Crownfall.Engine;

public sealed partial class AnimationClip
{
    /// <summary>Frames held one after the other from time 0, each for <paramref name="frameTime"/> seconds.</summary>
    public AnimationClip Sprites(string path, float frameTime, params Sprite[] frames) =>
        Sprite(path, [.. frames.Select((s, i) => new Keyframe<Sprite?>(i * frameTime, s))]);

    public AnimationClip Sprite(string path, params Keyframe<Sprite?>[] keys) =>
        AddTrack(new PropertyTrack<Sprite?>(path, AnimatedProperty.Sprite, null, keys, null, static (o, v) =>
        {
            // A target without a matching component is left alone, without an error.
            if (o.GetComponent<IAnimatableSprite>() is { } target) target.Sprite = v;
        }));

    public AnimationClip Color(string path, params Keyframe<Color>[] keys) =>
        AddTrack(new PropertyTrack<Color>(path, AnimatedProperty.Color, null, keys, Engine.Color.Lerp, static (o, v) =>
        {
            if (o.GetComponent<IAnimatableColor>() is { } target) target.Color = v;
        }));

    public AnimationClip Alpha(string path, params Keyframe<float>[] keys) =>
        AddTrack(new PropertyTrack<float>(path, AnimatedProperty.Alpha, null, keys, Lerp, static (o, v) =>
        {
            // Reads the current colour and replaces only A. Color and Alpha have different track
            // keys, so both write to the same target, and a Color track applied later overwrites
            // this alpha.
            if (o.GetComponent<IAnimatableColor>() is { } target) target.Color = target.Color with { A = v };
        }));

    public AnimationClip Position(string path, params Keyframe<Vector3>[] keys) =>
        AddTrack(new PropertyTrack<Vector3>(path, AnimatedProperty.Position, null, keys, Vector3.Lerp, static (o, v) =>
        {
            if (o.Transform is IAnimatablePosition rect) rect.AnimatedPosition = v;
            else o.Transform.LocalPosition = v;
        }));

    public AnimationClip Scale(string path, params Keyframe<Vector3>[] keys) =>
        AddTrack(new PropertyTrack<Vector3>(path, AnimatedProperty.Scale, null, keys, Vector3.Lerp, static (o, v) => o.Transform.LocalScale = v));

    /// <summary>Degrees about z, blended as numbers (a key of 360 after 0 turns a full circle).</summary>
    public AnimationClip Rotation(string path, params Keyframe<float>[] keys) =>
        AddTrack(new PropertyTrack<float>(path, AnimatedProperty.Rotation, null, keys, Lerp, static (o, v) =>
            o.Transform.LocalEulerAngles = o.Transform.LocalEulerAngles with { Z = v }));

    public AnimationClip Active(string path, params Keyframe<bool>[] keys) =>
        AddTrack(new PropertyTrack<bool>(path, AnimatedProperty.Active, null, keys, null, static (o, v) => o.SetActive(v)));

    /// <summary>Switches the first component of type <typeparamref name="T"/> on the target (a collider).</summary>
    public AnimationClip Enabled<T>(string path, params Keyframe<bool>[] keys) where T : Component =>
        AddTrack(new PropertyTrack<bool>(path, AnimatedProperty.Enabled, typeof(T), keys, null, static (o, v) =>
        {
            // The type is also part of the track key, so tracks for two component types on one
            // object do not override each other.
            if (o.GetComponent<T>() is { } target) target.Enabled = v;
        }));

    public AnimationClip Fill(string path, params Keyframe<float>[] keys) =>
        AddTrack(new PropertyTrack<float>(path, AnimatedProperty.Fill, null, keys, Lerp, static (o, v) =>
        {
            if (o.GetComponent<IAnimatableFill>() is { } target) target.FillAmount = v;
        }));

    /// <summary>
    /// Does not clamp t: from 0 to 360, t = 0.25 gives 90.
    /// </summary>
    static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
