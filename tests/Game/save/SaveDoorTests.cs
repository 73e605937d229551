using System.Text.Json;
using System.Text.Json.Nodes;
using static Tessivar.Game.All_Data;

namespace Tessivar.Tests;

/// <summary>
/// What comes from outside the saves' files enters the records only through their door, which settles it: the developers' settings
/// as the cloud, the backend and the web API; and no code of the game turns JSON into objects but the saves' reader.
/// </summary>
public sealed class SaveDoorTests() : GameTest(start: false)
{
    private const string NoQuest = "MainQuest_Nope";

    [Fact]
    public void TheDevelopersQuestFromTheSettingsIsSettledAsItEnters()
    {
        Game.Settings = new()
        {
            GameMode = GameSet.Game_Mode.Developer_Editor_NonServer,
            DeveloperSwitches = [DeveloperSwitch.Data_Set],
            DeveloperMainQuest = NoQuest,
        };
        Game.StartCore();

        string saved = (string)JsonNode.Parse(File.ReadAllText(Game.DataPath + FileNameOf(SavePart.SaveData)))!["MainQuestName"]!;
        Assert.Contains(Tables.MainQuest, row => row.Unique_Id == Saves.m_SaveData.MainQuestName);
        Assert.Equal(Saves.m_SaveData.MainQuestName, saved);
        Assert.Contains(Game.Warnings, entry => entry.Message.Contains($"MainQuestName was \"{NoQuest}\"", StringComparison.Ordinal));
    }

    [Fact]
    public void WhatCameFromOutsideCannotBeOpenedOnceItsDoorHasShut()
    {
        Game.StartCore();
        var arrival = new Arrival<GameSet.DataSave>(new() { MainQuestName = NoQuest });
        SaveDoor? kept = null;

        SaveDoor.TakeIn("a test", door => kept = door);

        Assert.Contains("a test", Assert.Throws<InvalidOperationException>(() => arrival.Open(kept!)).Message);
    }

    /// <summary>
    /// Every call of the game's code to a member of the serializer's that reads JSON into objects is made by the saves' reader,
    /// which hands what it read from outside only through the door: a source that read a record in its own way would skip it.
    /// </summary>
    [Fact]
    public void OnlyTheSavesReaderTurnsJsonIntoObjects()
    {
        string[] readers = [.. ((string[])["SaveFile.cs", "SaveReader.cs", "SaveReader.Numbers.cs"]).Select(file => Path.Combine(SaveSources, file))];
        var reading = CompiledProgram.Calls()
            .Where(call => call.Callee.Name.StartsWith("Deserialize", StringComparison.Ordinal)
                && call.Callee.DeclaringType?.Namespace?.StartsWith("System.Text.Json", StringComparison.Ordinal) == true)
            .Where(call => GameSources.Any(folder => call.Source.StartsWith(folder, StringComparison.Ordinal)))
            .ToList();

        Assert.Contains(reading, call => call.Source == readers[0] && call.Callee.Name == nameof(JsonSerializer.Deserialize));
        var elsewhere = reading.Where(call => !readers.Contains(call.Source)).ToList();
        Assert.True(elsewhere.Count == 0, "JSON read into objects outside the saves' reader:\n" + string.Join("\n", elsewhere));
    }

    // The game's rules and its content; the services' stand-ins and the desktop's settings hold no save.
    private static readonly string[] GameSources =
        [.. ((string[])["Game", "Content"]).Select(folder => Path.Combine(CompiledProgram.Sources, folder) + Path.DirectorySeparatorChar)];

    private static string SaveSources => Path.Combine(CompiledProgram.Sources, "Game", "save");
}
