namespace Tessivar.Game;

/// <summary>Plays sound effects by id or by number, unless the player has switched them off.</summary>
public sealed class SoundManager : CoreObject<SoundManager>
{
    private const float StartDelaySeconds = 0.1f;

    /// <summary>Absent for a moment after creation, so that what the first scene switches on makes no noise.</summary>
    public EffectPlayer? MyAudioSource { get; private set; }

    /// <summary>The effects played by number; see <see cref="SoundSlots"/>.</summary>
    public IReadOnlyList<SoundClip> Sounds { get; set; } = [];

    /// <summary>The effects played by id.</summary>
    public IReadOnlyList<SoundClip> SoundArray { get; set; } = [];

    /// <summary>The volume of the last effect played by number; playing by id sets it back to 1.</summary>
    public float Volume { get; private set; }

    private EffectPlayer? AudiblePlayer => MyAudioSource is not null && All_Data.Instance.m_Option.SoundEffect ? MyAudioSource : null;

    public void PlaySound(string unique_Id)
    {
        if (AudiblePlayer is not { } player)
            return;

        Volume = 1;
        if (Txt_Data.Instance.Sound.ById(unique_Id) is { } row && FindClip(unique_Id) is { } clip)
            player.PlayOnce(clip, row.Volume);
        else
            World.Current.Audio.ReportMissing(unique_Id);
    }

    public void PlaySound(int slot)
    {
        Volume = SoundSlots.VolumeOf(slot);
        AudiblePlayer?.PlayOnce(Sounds[slot], Volume);
    }

    public void DetailControl(float pitch) => MyAudioSource?.Pitch = pitch;

    protected override void OnPublished() => CallAfter(StartDelaySeconds, () => MyAudioSource = Node.Get<EffectPlayer>());

    private SoundClip? FindClip(string id)
    {
        for (int i = 0; i < SoundArray.Count; i++)
        {
            if (SoundArray[i].Name == id)
                return SoundArray[i];
        }
        return null;
    }
}
