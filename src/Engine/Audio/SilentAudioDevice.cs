namespace Crownfall.Engine.Audio;

/// <summary>No sound at all (headless runs, machines without a sound card); keeps the recent requests for tests.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    const int Kept = 1000;
    readonly Queue<AudioRequest> requests = new();
    int nextVoice;

    /// <summary>The last requests, oldest first.</summary>
    public IReadOnlyCollection<AudioRequest> Requests => requests;

    public int Play(AudioClip clip, float volume, bool stream)
    {
        if (requests.Count == Kept) requests.Dequeue();
        requests.Enqueue(new AudioRequest(clip.Path, volume, Time.FrameCount, stream));
        return ++nextVoice;
    }

    public void Stop(int voice)
    {
    }

    public void SetVolume(int voice, float volume)
    {
    }

    public void Update()
    {
    }
}
