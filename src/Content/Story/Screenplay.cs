/*
 * Turns a chain of calls into a timed clip. Writing and playing are apart: each call runs once, at
 * building, and records actions at now, while the actions themselves run when the clip plays. So
 * places holds where each role will stand at that point of the script, not where its figure is.
 * Nearly all steps go through Cue, which takes no time, and Wait, which moves now on. A role must
 * be placed before it acts or speaks, and End closes the clip.
 */
namespace Tessivar.Content;

/// <summary>Writes a scene's clip beat by beat: each begins when the one before it is over. Positions are measured from the spot.</summary>
public sealed partial class Screenplay
{
    private const float Beat = 0.15f;
    private const float WalkSpeed = 1.7f;
    private const float RunSpeed = 4.5f;

    /// <summary>Just out of the picture.</summary>
    private const float Wings = 5.8f;

    private static readonly Color Shadow = Color.Hex(0x14102a);

    private readonly StoryStage stage;
    private readonly Clip clip;
    private readonly Dictionary<Role, float> places = [];
    private readonly List<int> lines = [];
    private float now;

    public Screenplay(StoryStage stage, string name, Spot spot)
    {
        (this.stage, clip, this.spot) = (stage, new Clip(name), spot);
        // Needs stage and clip, set above, since it records the first cue at time zero.
        SetUp(spot);
    }

    public string Name => clip.Name;

    /// <summary>The text ids of all that is said.</summary>
    public IReadOnlyList<int> Lines => lines;

    private StoryProduction Director => stage.Director;

    /// <summary>Has someone stand there already, facing the middle.</summary>
    public Screenplay With(Role role, float x)
    {
        places[role] = x;
        // Worked out while writing, because OnFloor reads spot, which a later CutTo replaces
        // before this cue plays.
        var (actor, position) = (Cast(role), OnFloor(x));
        return Cue(() =>
        {
            // Actors are shared by all scenes, so whatever an earlier one left behind is reset
            // here: place, colour and a run still under way. InShadow must therefore follow With.
            actor.Figure.Node.LocalPosition = position;
            (actor.Figure.Node.Active, actor.Figure.Color, actor.Runner.Move) = (true, Color.White, false);
            actor.Face(-x);
            Director.Anim_Idle((int)role);
        });
    }

    /// <summary>Leaves only someone's outline to be seen.</summary>
    public Screenplay InShadow(Role role) => Cue(() => Cast(role).Figure.Color = Shadow);

    /// <summary>Walks in from the nearer side.</summary>
    public Screenplay Enter(Role role, float x) => With(role, MathF.CopySign(Wings, x)).Walk(role, x);

    public Screenplay RushIn(Role role, float x) => With(role, MathF.CopySign(Wings, x)).Run(role, x);

    public Screenplay Walk(Role role, float x) => Go(role, x, WalkSpeed, Director.Anim_Walk);

    public Screenplay Run(Role role, float x) => Go(role, x, RunSpeed, Director.Anim_Run);

    /// <summary>Runs off to the right while the scene goes on.</summary>
    public Screenplay RunOff(Role role)
    {
        // Off the record at once, so any later step for this role throws until it is placed again.
        Leave(role);
        var (actor, goal) = (Cast(role), OnFloor(2 * Wings));
        return Cue(() =>
        {
            // The clip does not move the figure here. Its runner gets a goal well out of the
            // picture and the script goes on after 0.9 s, whether or not it is reached.
            actor.Face(1);
            (actor.Runner.MovingPos.LocalPosition, actor.Runner.Move) = (goal, true);
            Director.Anim_Run((int)role);
        }).Wait(0.9f);
    }

    public Screenplay Face(Role role, Role other)
    {
        // Only the sign tells the side: from 0.6 towards 2.3 gives 1.7, which is to the right.
        float way = PlaceOf(other) - PlaceOf(role);
        return Cue(() => Cast(role).Face(way)).Wait(Beat);
    }

    public Screenplay TurnAway(Role role)
    {
        var actor = Cast(role);
        // The script keeps no record of which way a figure faces, so this is read from its scale
        // when the cue plays.
        return Cue(() => actor.Face(-actor.Figure.Node.LocalScale.X)).Wait(2 * Beat);
    }

    public Screenplay Say(Role role, int line)
    {
        // Called only for its check: it throws if the speaker is not on the stage.
        PlaceOf(role);
        return Line(Voice(role), line);
    }

    public Screenplay Narrate(int line) => Line(Director.Talk_Eventbar, line);

    public Screenplay Startle(Role role) => Direct(role, Director.Emotion_bang);

    public Screenplay Wonder(Role role) => Direct(role, Director.Emotion_question);

    public Screenplay Realise(Role role) => Direct(role, Director.Emotion_light);

    public Screenplay FallSilent(Role role) => Direct(role, Director.Emotion_dot);

    public Screenplay Fret(Role role) => Direct(role, Director.Emotion_twist);

    public Screenplay Wince(Role role) => Direct(role, Director.Anim_Hurt).Wait(0.6f).Direct(role, Director.Anim_Idle);

    public Screenplay Collapse(Role role) => Direct(role, Director.Anim_Die).Wait(1.1f);

    /// <summary>Plays one of the figure's own animations, once.</summary>
    public Screenplay Act(Role role, string animation)
    {
        // The animation's length is read while writing, so the figure's data must be there before
        // any scene is written.
        var figure = Cast(role).Figure;
        return Cue(() => figure.Play(animation)).Wait(figure.Data.Animation(animation).Seconds).Direct(role, Director.Anim_Idle);
    }

    public Screenplay Wait(float seconds)
    {
        now += seconds;
        return this;
    }

    /// <summary>
    /// To be called once, after the last step, as it adds the ending to the clip, 0.3 s after now.
    /// </summary>
    public Clip End() => clip.At(now + 2 * Beat, Director.StoryEnd);

    private Actor Cast(Role role) => stage.Actors[(int)role];

    private Vec2 OnFloor(float x) => new(spot.X + x, TownMap.Floor);

    private float PlaceOf(Role role) =>
        places.TryGetValue(role, out float x) ? x : throw new ContentException($"\"{Name}\": {role} is not on the stage.");

    private void Leave(Role role)
    {
        PlaceOf(role);
        places.Remove(role);
    }

    private Screenplay Cue(Action action)
    {
        clip.At(now, action);
        return this;
    }

    /// <summary>
    /// Takes a beat of its own, which adds up in chains: Wince lasts 0.15 + 0.6 + 0.15 = 0.9 s.
    /// </summary>
    private Screenplay Direct(Role role, Action<int> direction)
    {
        PlaceOf(role);
        return Cue(() => direction((int)role)).Wait(Beat);
    }

    private Screenplay Line(Action<int> open, int line)
    {
        lines.Add(line);
        return Wait(Beat).Cue(() => open(line)).Wait(Beat);
    }

    private Screenplay Go(Role role, float x, float speed, Action<int> gait)
    {
        var (actor, from) = (Cast(role), PlaceOf(role));
        // Walking from -0.7 to -1.6 takes 0.9 / 1.7, about 0.53 s, and the return to idle adds a
        // beat.
        float seconds = MathF.Abs(x - from) / speed;
        places[role] = x;
        clip.Move(now, seconds, actor.Figure.Node, OnFloor(from), OnFloor(x), Ease.Linear);
        Cue(() => actor.Face(x - from)).Cue(() => gait((int)role));
        return Wait(seconds).Direct(role, Director.Anim_Idle);
    }

    /// <summary>
    /// A role with no case here speaks through Talk_Arr without an error, so a new role needs its
    /// own.
    /// </summary>
    private Action<int> Voice(Role role) => role switch
    {
        Role.Marsen => Director.Talk_Marsen,
        Role.Natalia => Director.Talk_Natalia,
        Role.Luna => Director.Talk_Luna,
        Role.Jade => Director.Talk_Jade,
        Role.Tammy => Director.Talk_Tammy,
        Role.Isolet => Director.Talk_Isolet,
        Role.Blacksmith => Director.Talk_Blacksmith,
        Role.Khan => Director.Talk_Khan,
        Role.SpiderQueen => Director.Talk_SpiderQueen,
        Role.Wilhelm => Director.Talk_Wilhelm,
        Role.Argos => Director.Talk_Argos,
        Role.Sophie => Director.Talk_Sophie,
        _ => Director.Talk_Arr,
    };
}
