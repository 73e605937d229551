/*
 * Plays the tutorial by looking at what is on the screen and doing the one thing it calls for.
 * PlayTutorial repeats FollowTutorial until the scene changes or the caller's condition holds, and
 * CrossRoom takes over when nothing is left to read or choose.
 */
namespace Tessivar.Workbench;

public sealed partial class Newcomer
{
    private const float TutorialSeconds = 400;

    private static Story_Tutorial Tutorial => GameManager.Instance.Story_Tutorial!;
    private static Room_Tutorial Room => GameManager.Instance.Room_Tutorial!;

    /// <summary>Until the tutorial ends, or a condition holds between two of his actions.</summary>
    public void PlayTutorial(Func<bool> until) =>
        Repeat(() => game.Scene != SceneNames.Tutorial || until(), "the tutorial to end", FollowTutorial, TutorialSeconds);

    /// <summary>
    /// The order matters: open words are read first, then choices are made, and he walks only with
    /// the controls on. If nothing applies it does nothing, and the next round looks again.
    /// </summary>
    private void FollowTutorial()
    {
        if (Tutorial.TalkButton.Active)
            ReadOn(Tutorial.IsTyping, Tutorial.TalkIdx);
        else if (Tutorial.ExplanButton.Active)
            ReadOn(isTyping: false, Tutorial.ExplanIdx);
        else if (Run.RuneSelect)
            DoAsExplained(Key.Digit1);
        else if (Tutorial.ArtifactExplain || Run.ArtifactSelect)
            DoAsExplained(Key.F);
        else if (Player.ControlsAreOn)
            CrossRoom();
    }

    private void DoAsExplained(Key key)
    {
        game.Seconds(1);
        // ReadOn is not used on this path, so the line is passed to Reading here, before the key
        // is pressed.
        if (Tutorial.ExplanText.IsOn)
            Reading?.Invoke(Tutorial.ExplanIdx);
        game.Press(key);
    }

    private void CrossRoom()
    {
        // Kept because Room gives another room once the gate is passed, which is how the last step
        // knows that he is through.
        var room = Room;
        if (room.EnemyList.Count > 0)
        {
            bot.FightUntil(() => room.EnemyList.Count == 0, "the room to be cleared");
        }
        else if (!Skips && room.StoneList.Find(rock => rock.Get<Stone>().Hp > 0) is { } rock)
        {
            // One stone each time; the next round finds the next with Hp left, and he leaves when
            // there is none.
            bot.Break(rock, () => rock.Get<Stone>().Hp <= 0);
            bot.Collect();
        }
        else
        {
            bot.GoTo(room.PlayerArrivePos[Side.Left].Position);
            bot.Play(() => new(1), () => Room != room, "the hero to pass the gate");
        }
    }
}
