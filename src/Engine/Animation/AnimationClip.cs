namespace Crownfall.Engine;

/// <summary>
/// A timed set of property tracks and events, built in code. A one-shot clip holds every track's last
/// key when it ends; a looping clip starts over, and each pass fires its events again.
/// </summary>
public sealed partial class AnimationClip
{
    readonly List<AnimationTrack> tracks = [];
    readonly List<AnimationEvent> events = [];

    public AnimationClip(string name, float length, bool loop = false)
    {
        if (!(length >= 0)) throw new ArgumentOutOfRangeException(nameof(length), $"Clip \"{name}\" needs a length of 0 or more.");
        Name = name;
        Length = length;
        Loop = loop;
    }

    public string Name { get; }
    /// <summary>Seconds of one pass.</summary>
    public float Length { get; }
    public bool Loop { get; }
    public IReadOnlyList<AnimationTrack> Tracks => tracks;
    /// <summary>In time order (events at the same time in the order they were added).</summary>
    public IReadOnlyList<AnimationEvent> Events => events;
    // The lists themselves, for loops that run every frame without allocating.
    internal List<AnimationTrack> TrackList => tracks;
    internal List<AnimationEvent> EventList => events;

    public AnimationClip AddTrack(AnimationTrack track)
    {
        tracks.Add(track);
        return this;
    }

    /// <summary>Adds an event; times are clamped to the clip.</summary>
    public AnimationClip AddEvent(AnimationEvent e)
    {
        var clamped = e with { Time = Math.Clamp(e.Time, 0f, Length) };
        var index = events.Count;
        while (index > 0 && events[index - 1].Time > clamped.Time) index--;
        events.Insert(index, clamped);
        return this;
    }

    public AnimationClip Event(float time, string operation) => AddEvent(new AnimationEvent(time, operation));
    public AnimationClip Event(float time, string operation, int value) => AddEvent(new AnimationEvent(time, operation, OperationArgument.Of(value)));
    public AnimationClip Event(float time, string operation, float value) => AddEvent(new AnimationEvent(time, operation, OperationArgument.Of(value)));
    public AnimationClip Event(float time, string operation, string value) => AddEvent(new AnimationEvent(time, operation, OperationArgument.Of(value)));

    /// <summary>
    /// A clip that shows a sheet clip's frames on the sprite at <paramref name="path"/>, each for its frame
    /// time; its length is frames × frame time and it loops when the sheet clip does.
    /// </summary>
    public static AnimationClip FromSpriteClip(SpriteClip clip, string path = "", string? name = null)
    {
        var result = new AnimationClip(name ?? clip.Name, clip.Length, clip.Loop);
        result.Sprites(path, clip.FrameTime, [.. clip.Frames]);
        return result;
    }

    public override string ToString() => $"{Name} ({Length} s{(Loop ? ", loop" : "")})";
}
