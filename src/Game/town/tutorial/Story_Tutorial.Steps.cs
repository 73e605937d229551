/*
 * Plays the tutorial's scripted scenes as routines of timed waits. Prodution picks a scene by
 * number, and most scenes end by saying a line, after which the player's touches lead through
 * DisPlayTalk or the explanations to the next scene. Scenes hand state on to one another: gravity
 * and speed of the slimes, the touch screen, the quake and the camera's freedom are set in one and
 * undone in a later one or in an explanation. The last scene loads the town.
 */
namespace Tessivar.Game;

public sealed partial class Story_Tutorial
{
    public const float FallSeconds = 6;

    private const float SlowMotion = 0.05f;
    private const float RockSeconds = 0.1f;

    /// <summary>The monsters of the third room, hidden until their entrance.</summary>
    public Node[] Slime { get; set; } = [];

    /// <summary>Keeps touches from the controls while the hero acts by himself.</summary>
    public Node DefenceScreen { get; set; } = null!;

    /// <summary>The rescuer, and the burst in which she appears.</summary>
    public Node Natalia { get; set; } = null!;
    public Node FeatherEffect { get; set; } = null!;

    private CameraFllow Follower => Main_Camera.Node.Get<CameraFllow>();
    private IEnumerable<Enemy> Slimes => Slime.Select(slime => slime.Get<Enemy>());

    public IEnumerator<Wait> Prodution(int num)
    {
        // The steps leave this false; LetGo or BeginFight sets it again once the talk and
        // explanations are over.
        State.Start = false;
        // The position here is the step number that StartStep calls and the rooms' Talks rely on,
        // so inserting a step in the middle would shift the later ones. A number outside the array
        // plays nothing.
        Func<IEnumerable<Wait>>[] steps =
            [Fall, GatherWits, SpotOre, FindDoorShut, MeetSlimes, SpotRune, TryRune, AdmireRune, AdmireArtifact, FeelQuake, BeRescued];
        foreach (var wait in steps.ElementAtOrDefault(num)?.Invoke() ?? [])
            yield return wait;
    }

    private static void Face(int direction) => Hub.Player?.Node.LocalScale = new(direction, 1, 1);

    private static IEnumerator<Wait> RockFall()
    {
        // Has no end of its own and drops about ten rocks a second beside the step that started
        // it.
        while (true)
        {
            var rock = PlayerObjectPooler.Instance.Show(PoolTags.FallingRock, new Vec2(Rng.Decor.Range(-8.2f, 3.5f), 2.85f));
            rock?.LocalScale = Vec3.One * Rng.Decor.Range(1f, 2f);
            yield return Wait.Seconds(RockSeconds);
        }
    }

    private void StartStep(int num) => StartRoutine(Prodution(num));

    /// <summary>An exclamation mark over the hero, and the second that it takes.</summary>
    private Wait Startle(string report)
    {
        // The mark and the report happen on the call itself; the second passes only if the caller
        // yields the returned wait.
        EmotionOn(EmotionNames.Surprise, HeroSlot);
        Report(report);
        return Wait.Seconds(1);
    }

    private void Say(int line, string report)
    {
        Say(line);
        Report(report);
    }

    private IEnumerable<Wait> Fall()
    {
        // While this is set, TalkTouch does not move past the first line, so the talk cannot run
        // ahead of the fall.
        isFalling = true;
        Say(FirstLine, "story_1_1");
        yield return Wait.Seconds(FallSeconds);
        isFalling = false;
        // Puts the camera back within the first room, after OnFirstFrame raised its upper limit
        // for the shaft.
        Room_Tutorial.CameraControl();
        Say(5018, "story_1_2");
    }

    private IEnumerable<Wait> GatherWits()
    {
        EmotionOn(EmotionNames.Silence, HeroSlot);
        Report("story_1_3");
        yield return Wait.Seconds(1);
        Say(5020, "story_1_4");
    }

    private IEnumerable<Wait> SpotOre()
    {
        yield return Wait.Seconds(0.5f);
        Game.CameraFree_X = true;
        Report("story_2_1");
        yield return Wait.Seconds(1);
        yield return Startle("story_2_2");
        Say(5024, "story_2_3");
    }

    private IEnumerable<Wait> FindDoorShut()
    {
        Game.CameraFree_X = true;
        Follower.Pos_Fix(-0.35f, Follower.Position.Y);
        // MeetSlimes gives the gravity back when it shows them; the two steps must stay paired.
        foreach (var slime in Slimes)
            slime.MyRigidbody.GravityScale = 0;
        Report("story_3_1");
        yield return Wait.Seconds(0.5f);
        yield return Startle("story_3_2");
        Face(-1);
        Say(5028, "story_3_3");
    }

    private IEnumerable<Wait> MeetSlimes()
    {
        Face(1);
        // This is the game's own scale, not Time.Scale. The wait below has to run on regardless of
        // it, or the step would never reach the line that restores it.
        Game.TimeScale = 0;
        foreach (var slime in Slimes)
        {
            slime.Node.Active = true;
            slime.MyRigidbody.GravityScale = 1;
        }
        yield return Wait.Seconds(1);

        // Only now, since a monster reads its speed from the table on its first frame. They were shown while time stood
        // still, and took its stillness into their poses.
        Game.TimeScale = 1;
        foreach (var slime in Slimes)
        {
            // They stand still through the talk and explanations, until BeginFight sets their
            // speed to 1.
            slime.Speed = 0;
            slime.HpbarSpawn_Monster(true);
            slime.FollowTimeScale();
        }
        yield return Startle("story_3_4");
        Say(5030, "story_3_5");
    }

    private IEnumerable<Wait> SpotRune()
    {
        Face(1);
        yield return Startle("story_3_6");
        Say(5035, "story_3_7");
    }

    // An idle hero swings for as long as the attack button is held.
    private IEnumerable<Wait> TryRune()
    {
        // The button counts as held for 0.98 seconds, and the screen stays up for 1.18 more, 2.16
        // in all, so that touches do not disturb the swing.
        DefenceScreen.Active = Game.Button_Pressed = true;
        Report("story_3_8");
        yield return Wait.Seconds(0.98f);
        Hub.Player?.Shake(0.3f, 0.3f);
        Game.Button_Pressed = false;
        yield return Wait.Seconds(1.18f);
        DefenceScreen.Active = false;
        Say(5040, "story_3_9");
    }

    private IEnumerable<Wait> AdmireRune()
    {
        ExplanClose();
        yield return Startle("story_3_10");
        Say(5042, "story_3_11");
    }

    private IEnumerable<Wait> AdmireArtifact()
    {
        // Explanation 4999 starts this step without closing itself, so its pointer and cover are
        // taken down here.
        ExplanClose();
        // Called before the next report and yielded after it, so story_3_12 is sent ahead of
        // artifact_use and both precede the wait.
        var surprise = Startle("story_3_12");
        Report("artifact_use");
        yield return surprise;
        Say(5045, "story_3_13");
    }

    private IEnumerable<Wait> FeelQuake()
    {
        (Follower.MinX, Follower.MaxX, Follower.MinY, Follower.MaxY) = (-2.6f, 2.6f, -1.15f, 1.15f);
        yield return Wait.Seconds(1);
        // Neither this step nor the next lowers the screen, so the controls stay covered until the
        // town loads. The quake ends in BeRescued.
        DefenceScreen.Active = Game.EarthQuake = true;
        yield return Startle("story_4_1");
        Say(5047, "story_4_2");
    }

    private IEnumerable<Wait> BeRescued()
    {
        StartRoutine(RockFall());
        yield return Wait.Seconds(3);
        Natalia.Active = FeatherEffect.Active = true;
        yield return Wait.Seconds(0.25f);
        Time.Scale = SlowMotion;
        // Waits follow Time.Scale, so the length is scaled too: 0.25 * 0.05 = 0.0125 scaled
        // seconds, which last a quarter of a second in real time.
        yield return Wait.Seconds(0.25f * SlowMotion);
        Time.Scale = 1;
        PlayerObjectPooler.Instance.Show(PoolTags.RollDust, Natalia.Position)?.LocalScale = new(-1, 1, 1);
        // The fade has two seconds, the two waits below, before the scene changes.
        EndFade?.Active = true;
        yield return Wait.Seconds(1);
        Game.EarthQuake = false;
        yield return Wait.Seconds(1);

        GiveLoot();
        All_Data.Instance.m_SaveData.StoryComplete = true;
        Report("back");
        World.Current.Scenes.Load(SceneNames.Town);
    }
}
