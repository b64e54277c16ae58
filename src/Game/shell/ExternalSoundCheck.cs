/*
 * Copies the profile's effects-mute flag to its own object's audio source on waking, then every
 * frame, so changes need no notification.
 */
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Audio;

namespace Crownfall.Shell;

/// <summary>Makes another sound source of the scene follow the effects switch.</summary>
public sealed class ExternalSoundCheck : Component, IUpdate
{
    public MyObject? myChar;
    public AudioSource? _audio;

    protected override void Awake()
    {
        myChar = MyObject.MyChar;
        _audio = GetComponent<AudioSource>();
        // Sets the mute state before the first Update runs.
        Follow();
    }

    public void Update() => Follow();

    void Follow()
    {
        // If either reference is null, nothing is changed.
        if (myChar is not null && _audio is not null) _audio.Mute = myChar.muteEffectSound;
    }
}
