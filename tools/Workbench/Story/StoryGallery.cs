/*
 * Brings the game to the moment that each view shows and leaves it there. The prologue and the
 * fall are reached by elapsed seconds, the other tutorial views by a Newcomer who skips ahead
 * until a condition on the running story holds. Staged scenes start from the town and wait for
 * their first line.
 */
namespace Tessivar.Workbench;

/// <summary>Moments of the prologue and the tutorial, and the first line of every staged scene.</summary>
public sealed class StoryGallery : Gallery
{
    public override bool HasWords => true;

    /// <summary>
    /// Each read builds a new stage to list its scenes, so a scene added to the stage gets a view
    /// without a change here.
    /// </summary>
    public override IEnumerable<View> Views =>
    [
        new("prologue/arrival", game => Open(game, SceneNames.Prologue, seconds: 6)),
        new("prologue/first-line", game => Open(game, SceneNames.Prologue, seconds: 14)),
        new("tutorial/fall", game => Open(game, SceneNames.Tutorial, seconds: 3)),
        InTutorial("walk-on", story => story.Go_Arrow.Active),
        InTutorial("buttons", story => story.ExplanButton.Active && story.RollBtn.Active),
        InTutorial("door", story => story.DoorMask.IsShown),
        InTutorial("rune", story => story.RunePopUp.Active, later: 1),
        InTutorial("swing", story => story.DefenceScreen.Active, later: 0.95f),
        InTutorial("runes-tip", story => story.ExplanIdx == 4990 && story.ExplanButton.Active, later: 0.5f),
        InTutorial("artifact", story => story.ArtifactPopUp.Active, later: 1),
        InTutorial("cave-in", story => story.TalkIdx == Story_Tutorial.EndLine, later: 2),
        InTutorial("rescue", story => story.Natalia.Active, later: 0.4f),
        .. StoryStage.Create().Scenes.Select(scene => new View($"story/{scene.Name}", game => Stage(game, scene.Name))),
    ];

    private static void Open(Driver game, string scene, float seconds)
    {
        game.Start();
        game.Load(scene);
        game.Seconds(seconds);
    }

    private static View InTutorial(string name, Func<Story_Tutorial, bool> moment, float later = 0.1f) => new($"tutorial/{name}", game =>
    {
        // Zero seconds hand the scene to the Newcomer once it is loaded; the condition looks the
        // story up anew at each test.
        Open(game, SceneNames.Tutorial, seconds: 0);
        new Newcomer(game) { Skips = true }.PlayTutorial(until: () => moment(GameManager.Instance.Story_Tutorial!));
        game.Seconds(later);
    });

    private static void Stage(Driver game, string scene)
    {
        game.StartInTown();
        var director = StoryProduction.Instance;
        director.StorySetting(scene);
        // The talk screen is already active while the line is typing, so both conditions are
        // needed to show it whole.
        game.Until(() => director.TalkScreen.Active && !director.IsTyping, "the first line", seconds: 30);
        game.Frames();
    }
}
