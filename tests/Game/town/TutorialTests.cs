/*
 * Plays the tutorial scene, and the prologue before it, in a simulated game and checks story
 * lines, lit pointers, slimes, camera and ending. The base class is told not to start the game, so
 * each test starts it through Open, directly or by way of PlayUntil. PlayUntil lets a Newcomer
 * play until a condition holds, and the test takes over from there with key presses, waiting or
 * direct changes to the game's state. Numbers such as 4986 are values of Story.ExplanIdx, which
 * the tests use to stop at a given explanation.
 */
namespace Tessivar.Tests;

public sealed class TutorialTests() : GameTest(start: false)
{
    /// <summary>
    /// Looked up at each use, so it follows the current scene; it has a value only once the
    /// tutorial is open.
    /// </summary>
    private static Story_Tutorial Story => Hub.Story_Tutorial!;

    [Fact]
    public void ATouchOnATypingLineDoesNotCancelThePrologueSkipWhichLoadsTheTutorialOnce()
    {
        int loads = 0;
        Open(SceneNames.Prologue);
        // Swaps the tutorial for a stub that counts how often it is built. This has to follow
        // Open, which starts the game, and precede the skip.
        Game.World.Catalog.Scenes[SceneNames.Tutorial] = () => [new Node($"Load {++loads}")];
        var prologue = World.Find<Story_Prologue>()!;
        Game.Until(() => prologue.IsTyping, "the first line", seconds: 11);

        // The touch falls between the two Escapes: it must end the typing, yet the skip must still
        // go through. The five seconds afterwards give a second load time to show in the count.
        Game.Press(Key.Escape);
        Game.Press(Key.Enter);
        Assert.False(prologue.IsTyping);
        Game.Press(Key.Escape);
        Game.Seconds(5);
        Assert.Equal((SceneNames.Tutorial, 1), (Game.Scene, loads));
    }

    [Fact]
    public void TouchesDuringTheFallDoNotReadOnAndHeHasLandedWhenItEnds()
    {
        Open(SceneNames.Tutorial);
        // Five touches spread over about five seconds must leave the first line standing; the
        // second then has to come by itself within another 1.5 seconds.
        for (int touch = 0; touch < 5; touch++)
        {
            Game.Press(Key.Enter);
            Game.Seconds(1);
        }
        Assert.Equal(Story_Tutorial.FirstLine, Story.TalkIdx);

        Game.Until(() => Story.TalkIdx == Story_Tutorial.FirstLine + 1, "the second line", seconds: 1.5f);
        Assert.Equal(TutorialRooms.Floor, Hub.Player!.Position.Y, tolerance: 0.1f);
    }

    [Fact]
    public void TheSlimesWaitForTheExplanationsAndAreListedOnceHoweverOftenTheRoomIsEntered()
    {
        PlayUntil(() => Story.ExplanIdx == 4986);
        var room = Hub.Room_Tutorial!;
        // The spread copies the positions now; a bare Select would be evaluated at the comparison
        // and compare the later positions with themselves.
        float[] places = [.. Story.Slime.Select(slime => slime.Position.X)];
        Game.Seconds(8);
        Assert.Equal(places, Story.Slime.Select(slime => slime.Position.X), (was, now) => MathF.Abs(was - now) < 0.05f);

        // One slime is dead and gone from the list when the room fills it again. With three slimes
        // the count must be 2: the dead one is not put back and the living ones are not doubled.
        Story.Slime[0].Get<Enemy>().Die = true;
        room.EnemyList.Remove(Story.Slime[0]);
        room.Set_Pool_Monster();
        Assert.Equal(Story.Slime.Length - 1, room.EnemyList.Count);
    }

    // They come in while time stands still: once it runs they must move and strike at its pace, as the tips say.
    [Fact]
    public void OnceTheFightBeginsTheSlimesStrikeAgainAndAgain()
    {
        PlayUntil(() => Story.ExplanIdx == Story_Tutorial.RuneExplanation && PlayerData.Instance.state.Start);
        var hero = Hub.Player!;
        var slime = Story.Slime.MinBy(slime => MathF.Abs(slime.Position.X - hero.Position.X))!;
        // The hero is set 0.7 to the left of the nearest slime and gets no input, so the hits
        // depend on the slime alone.
        hero.Position = slime.Position.XY + new Vec2(-0.7f, 0);
        int hits = 0;
        float health = PlayerData.Instance.Ap.Hp;
        foreach (float now in Game.Record(8 * Time.FramesPerSecond, () => PlayerData.Instance.Ap.Hp))
        {
            // Only a drop from the frame before counts, so healing does not hide a later hit: 100,
            // 90, 95, 85 gives two hits.
            hits += now < health ? 1 : 0;
            health = now;
        }
        Assert.InRange(hits, 3, int.MaxValue);
    }

    [Theory]
    [InlineData(4983, Story_Tutorial.Pointer.Health)]
    [InlineData(4984, Story_Tutorial.Pointer.Stamina)]
    [InlineData(4986, Story_Tutorial.Pointer.Attack)]
    [InlineData(4987, Story_Tutorial.Pointer.Roll)]
    [InlineData(4990, Story_Tutorial.Pointer.Runes)]
    public void EachTipLightsOnlyWhatItTalksAbout(int explanation, Story_Tutorial.Pointer lit)
    {
        PlayUntilShown(explanation);
        Game.Frames();
        // Compares the complete set of active pointers with one element, so a light left on from
        // an earlier tip fails too. The enum's value is the index into ExplanArray, so their
        // orders must agree.
        Assert.Equal([lit], Enum.GetValues<Story_Tutorial.Pointer>().Where(pointer => Story.ExplanArray[(int)pointer].Active));
    }

    // The tip says that runes work by themselves: it lights the icon of the rune just taken, in the row under the gauges.
    [Fact]
    public void TheTipAboutRunesLightsTheIconOfTheRuneJustTaken()
    {
        PlayUntilShown(4990);
        Game.Frames();
        var hole = Story.ExplanArray[(int)Story_Tutorial.Pointer.Runes].AllBelow<Lit>(includeInactive: true).Single().Node.Get<Box>().WorldRect;
        var icons = Hub.InterFace_Buff!.BuffAndDeBuff.Where(icon => icon.Node.IsShown).Select(icon => icon.Node.Get<Box>().WorldRect).ToList();

        // Assert.All passes on an empty list, so at least one icon must be shown first.
        Assert.NotEmpty(icons);
        Assert.All(icons, icon => Assert.True(hole.Contains(icon.Min) && hole.Contains(icon.Max), $"{icon} lies outside the light {hole}"));
    }

    // A light asks for the control under it, which must stand whole, even with the hero under it, rather than give way to him.
    [Theory]
    [InlineData(4986, nameof(Story_Tutorial.AttackBtn))]
    [InlineData(4987, nameof(Story_Tutorial.RollBtn))]
    public void AControlThatATipLightsIsShownWholeThoughTheHeroStandsUnderIt(int explanation, string control)
    {
        PlayUntil(() => Story.ExplanIdx == explanation);
        // Attribute arguments must be constants, so the control arrives as a property name and is
        // fetched by reflection.
        var button = (Node)typeof(Story_Tutorial).GetProperty(control)!.GetValue(Story)!;
        var box = button.Get<Box>();
        var (ui, world) = (Hub.UI_Game!.UICamera!, Hub.CameraFollow!.MyCamera);
        // The button and the hero are seen by different cameras; the screen position is the common
        // ground between their two worlds.
        var under = world.ScreenToWorld(ui.WorldToScreen(box.WorldRect.Center));
        for (int frame = 0; frame < Time.FramesPerSecond; frame++)
        {
            // Set anew each frame for a second, so the game's own movement cannot carry him away
            // from under the button.
            Hero.Node.Position = new(under.X, under.Y - 0.5f, 0);
            Game.Frames();
        }
        Assert.Equal(1, box.Tint.A);
    }

    [Fact]
    public void ThePanBackFromTheDoorRunsToItsEndFromWhereverItStarts()
    {
        PlayUntil(() => Story.ExplanIdx == 4988);
        Game.Seconds(1);
        var camera = Hub.CameraFollow!;
        camera.Position = camera.Position with { X = camera.MaxX };
        // Plays on in the scene already open; PlayUntil would start over and lose the camera
        // position just forced to its right limit.
        new Newcomer(Game) { Skips = true }.PlayTutorial(() => Story.ExplanIdx == 4989);

        Assert.Equal(-4, Game.Record(90, () => camera.Position.X).Min(), tolerance: 0.01f);
    }

    [Fact]
    public void TheHeroCannotDieAndSwingsByHimselfToTryTheRune()
    {
        PlayUntil(() => Story.DefenceScreen.Active);
        // A health below zero must come back as 1, not end the run; no key is pressed for the blow
        // awaited next.
        Stats.Hp = -5;
        Game.Until(() => Hero.state.Attack03, "the combo's last blow", seconds: 1);
        Assert.Equal(1, Stats.Hp);
    }

    [Fact]
    public void WithoutAnArtifactToTryTheTutorialStillEndsInARescueAndTheTown()
    {
        PlayUntil(() => Story.ExplanIdx == 4997);
        // With no slot ready there is nothing to try, so the story must reach its end without that
        // step.
        Array.ForEach(Hero.ArtifactAndSkill.Artifact, slot => slot.Ready = false);
        new Newcomer(Game).PlayTutorial(until: () => Story.EndFade!.Active);
        Assert.True(Story.Natalia.Get<Game.Natalia>().SavingPlayer.Active);

        Game.UntilScene(SceneNames.Town);
        Game.Frames();
        // The standstill and the shaking of the tutorial must not be carried over into the town.
        Assert.True(Run.Storying && !Run.EarthQuake && Time.Scale == 1);
    }

    private void Open(string scene)
    {
        Game.Start();
        Game.Load(scene);
    }

    // An explanation's number is also passed through as the one before it closes: 4990 closes the rune offer's explanation.
    private void PlayUntilShown(int explanation) => PlayUntil(() => Story.ExplanIdx == explanation && Story.ExplanButton.Active);

    /// <summary>
    /// Opens a fresh scene every time, so a second call in one test begins the tutorial again.
    /// </summary>
    private void PlayUntil(Func<bool> moment)
    {
        Open(SceneNames.Tutorial);
        new Newcomer(Game) { Skips = true }.PlayTutorial(moment);
    }
}
