namespace Tessivar.Game;

public sealed partial record GameSettings
{
    public GameSet.Game_Mode GameMode { get; init; } = GameSet.Game_Mode.Publish_NonServer;
    public GameSet.Publish_Mode PublishMode { get; init; } = GameSet.Publish_Mode.Global;

    /// <summary>These act only in a developer mode.</summary>
    public IReadOnlyList<DeveloperSwitch> DeveloperSwitches { get; init; } = [];

    /// <summary>The main quest at which <see cref="DeveloperSwitch.Data_Set"/> starts a new game.</summary>
    public string DeveloperMainQuest { get; init; } = All_Data.SaveGameData.FirstQuest;
}
