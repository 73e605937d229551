/*
 * Puts a pipe, a device or a folder where the option part's file belongs and starts the game. The
 * start must report one fault, move the entry aside and keep the other parts, and by the next quit
 * a proper file stands in its place.
 */
using static Tessivar.Game.All_Data;

namespace Tessivar.Tests;

public sealed class SaveEntryTests : GameTest
{
    [Theory]
    [InlineData("a named pipe")]
    [InlineData("a device")]
    [InlineData("a folder")]
    public async Task WhatIsNotAFileInASavesPlaceIsSetAsideUnopenedAndTheOtherPartsAreKept(string kind)
    {
        Saves.m_Character.Level = 30;
        Game.World.Quit();
        string option = Game.DataPath + FileNameOf(SavePart.Option);
        File.Delete(option);
        // The real file has to be deleted first, since the new entry takes its very path.
        FolderEntries.Make(option, kind);

        // A named pipe that were opened would wait for a writer for ever.
        var faults = await Task.Run(() => Game.CatchFaults(Game.StartCore)).WaitAsync(TimeSpan.FromSeconds(30));

        Assert.Contains($"is {kind}, not a file", Assert.Single(faults).Message);
        Assert.True(Path.Exists(option + ".damaged"));
        Assert.Equal(30, Saves.m_Character.Level);
        Game.World.Quit();
        Assert.True(File.Exists(option), "the part was not written anew");
    }
}
