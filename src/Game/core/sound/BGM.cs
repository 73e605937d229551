namespace Tessivar.Game;

/// <summary>Plays the music of the place that the player is in.</summary>
public sealed class BGM : CoreObject<BGM>
{
    private static readonly Dictionary<string, (string Rooms, string Boss)> ChapterMusic = new()
    {
        ["Stage1"] = (SoundIds.MineMusic, SoundIds.MineBossMusic),
        ["Stage2"] = (SoundIds.NestMusic, SoundIds.NestBossMusic),
        ["Stage3"] = (SoundIds.SwampMusic, SoundIds.SwampBossMusic),
        ["Stage4"] = (SoundIds.AbyssMusic, SoundIds.AbyssBossMusic),
    };

    public MusicPlayer MyAudioSource => Node.Get<MusicPlayer>();

    public IReadOnlyList<Song> MainBGM { get; set; } = [];

    /// <summary>Starts the music of the town or of the current area; an area outside the chapters keeps what is playing.</summary>
    public void BGMcontrol()
    {
        if (GameData.Instance.InTown)
        {
            PlayBGM(SoundIds.TownMusic);
            return;
        }

        var area = Txt_Data.Instance.Area[All_Data.Instance.m_SaveData.CurrentStage];
        bool isFinalBoss = area.Room_Count is 1 or -1;
        if (ChapterMusic.TryGetValue(area.StageName.Split('_')[0], out var music))
            PlayBGM(isFinalBoss ? music.Boss : music.Rooms);
    }

    /// <summary>Starts a piece from its beginning, even if it is playing.</summary>
    public void PlayBGM(string unique_Id)
    {
        var song = MainBGM.FirstOrDefault(candidate => candidate.Name == unique_Id);
        if (song is null || Txt_Data.Instance.Sound.ById(unique_Id) is not { } row)
        {
            World.Current.Audio.ReportMissing(unique_Id);
            return;
        }

        BGMvolume();
        MyAudioSource.Play(song, row.Loop);
    }

    public void BGMvolume() => MyAudioSource.Volume = All_Data.Instance.m_Option.BGM ? 1 : 0;

    protected override void OnFrame() => BGMvolume();
}
