namespace Tessivar.Engine;

/// <summary>Plays effects, which overlap and always run to their end.</summary>
public sealed class EffectPlayer : Component
{
    /// <summary>The speed of the effects started from now on; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public void PlayOnce(SoundClip clip, float volume = 1) => World.Current.Audio.PlayEffect(clip, volume, Pitch);
}
