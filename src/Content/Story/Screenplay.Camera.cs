/*
 * Adds sets, cuts, flashes and camera moves to a scene's script. These calls run while the script
 * is written: they put actions into the clip at now and move now on, and the picture changes only
 * when the clip plays. SetUp starts a stage, and CutTo calls it again for the next one. The fields
 * spot and view hold the framing the writing has reached, which MoveCamera takes as its start.
 */
namespace Tessivar.Content;

public sealed partial class Screenplay
{
    // Halves of the picture's height.
    private const float WideShot = 3;
    private const float CloseShot = 2.5f;

    /// <summary>How far below the middle of the picture the floor lies, as a share of that half.</summary>
    private const float FloorDrop = 0.56f;
    private const float CutStep = 0.04f;
    private const float KnockSeconds = 0.35f;

    private Spot spot;
    private (float X, float Shot) view;

    /// <summary>Fades to another spot, whose stage is empty; <paramref name="arrange"/> fills it before it is seen.</summary>
    public Screenplay CutTo(Spot next, Action<Screenplay> arrange)
    {
        Cue(() => Director.Fade_In(CutStep));
        SetUp(next);
        arrange(this);
        return Cue(() => Director.Fade_Out(CutStep)).Wait(Beat);
    }

    /// <summary>A white flash, in which someone may vanish.</summary>
    public Screenplay Flash(Role? vanishing = null)
    {
        Cue(() => SoundManager.Instance.PlaySound(SoundIds.PickupRune)).Cue(() => Director.White_In(2 * CutStep));
        if (vanishing is { } role)
        {
            Leave(role);
            clip.Show(now, Cast(role).Figure.Node, shown: false);
        }
        return Cue(() => Director.White_Out(StoryProduction.FadeStep)).Wait(Beat);
    }

    public Screenplay CloseIn(float x = 0) => MoveCamera((x, CloseShot));

    public Screenplay PullBack() => MoveCamera((0, WideShot));

    /// <summary>The knocking from below: three blows.</summary>
    public Screenplay Knock() => Thud(0.05f).Thud(0.05f).Thud(0.07f).Wait(Beat);

    public Screenplay Quake() => Cue(() => SoundManager.Instance.PlaySound(SoundIds.Rumble)).Shake(0.12f, seconds: 1.2f);

    private Screenplay Thud(float strength) => Cue(() => SoundManager.Instance.PlaySound(SoundIds.StoneHit2)).Shake(strength, KnockSeconds);

    private Screenplay Shake(float strength, float seconds)
    {
        const float DegreesPerSecond = 4200;
        var camera = Director.StoryCamera;
        // The swing shrinks with 1 - share, so the offset ends at zero. A blow of 0.35 s runs
        // through 1470 degrees, about four swings.
        clip.Animate(now, seconds,
            share => camera.ShakeOffset = new(0, strength * (1 - share) * Maths.Sin(share * seconds * DegreesPerSecond)), Ease.Linear);
        return Wait(seconds);
    }

    private void SetUp(Spot next)
    {
        (spot, view) = (next, (0, WideShot));
        // Empties the script's own record as well, so a role from before a cut must be placed
        // again.
        places.Clear();
        Cue(() =>
        {
            foreach (var backdrop in Enum.GetValues<Backdrop>())
                Director.BackGround[(int)backdrop].Active = backdrop == next.Backdrop || (backdrop == Backdrop.Night && next.AtNight);
            foreach (var actor in Director.Character)
                actor.Node.Active = false;
            Director.StoryCamera.ShakeOffset = Vec2.Zero;
            Aim(next.X, WideShot);
        });
    }

    private Screenplay MoveCamera((float X, float Shot) to)
    {
        const float Seconds = 0.9f;
        // Copied now, because view changes on the next line and a later cut changes spot, both
        // before the animation plays.
        var (from, origin) = (view, spot.X);
        view = to;
        clip.Animate(now, Seconds, share => Aim(origin + Maths.Lerp(from.X, to.X, share), Maths.Lerp(from.Shot, to.Shot, share)));
        return Wait(Seconds);
    }

    private void Aim(float x, float shot)
    {
        Director.StoryCamera.HalfHeight = shot;
        // The middle is 1.68 above the floor at 3 and 1.4 at 2.5, so the floor stays at the same
        // share of the picture.
        Director.StoryCamera.Position = new(x, TownMap.Floor + shot * FloorDrop);
    }
}
