namespace Tessivar.Workbench;

/// <summary>
/// Plays the hero as a player does: it reads the game's state, but acts by keys and pointer only. Each action plays frames until it is
/// done, takes any offer that opens meanwhile, and fails the scenario if it runs out of time or the hero dies.
/// </summary>
public sealed partial class Bot(Driver game)
{
    private const int ClickEvery = 20;
    private const string HealingRune = "HpHeal";

    private readonly HashSet<Key> held = [];

    /// <summary>How late it reacts, and whether it rolls and uses artifacts.</summary>
    public Habits Habits { get; init; } = Habits.Skilled;

    /// <summary>Tops the hero's health up whenever it falls under half, which is declared as help.</summary>
    public bool IsHealed { get; set; }

    /// <summary>Called after every frame, to watch the play or take pictures of it.</summary>
    public Action? AfterFrame { get; set; }

    public int Rolls { get; private set; }
    public int RunesTaken { get; private set; }
    public int ArtifactsTaken { get; private set; }

    public Player Hero => GameManager.Instance.Player ?? throw game.Failure("The scene has no hero");

    private static GameData Run => GameData.Instance;
    private static PlayerData.State State => PlayerData.Instance.state;
    private static PlayerData.AP Stats => PlayerData.Instance.Ap;
    private static DungeonSystem? Dungeon => GameManager.Instance.DungeonSystem;
    private static bool IsOffered => Run.RuneSelect || Run.ArtifactSelect;
    private static bool HasControl => Player.ControlsAreOn && !IsOffered && !Run.Storying;

    /// <summary>Follows a plan, frame by frame, until a condition holds. Time without control counts too.</summary>
    public void Play(Func<Intent> plan, Func<bool> until, string awaited, float seconds = 30)
    {
        if (!TryPlay(plan, until, seconds))
            throw game.Setback($"Expected {awaited} within {seconds} s; the hero is at {Feet} in \"{Hero.RoomData?.Node.Name}\"");
    }

    /// <summary>As <see cref="Play"/>, but says whether the condition came to hold.</summary>
    public bool TryPlay(Func<Intent> plan, Func<bool> until, float seconds)
    {
        long end = game.FramesPlayed + (long)(seconds * Time.FramesPerSecond);
        while (!until() && game.FramesPlayed < end)
            Step(plan);
        Hold(default);
        leap = null;
        return until();
    }

    public void Wait(Func<bool> until, string awaited, float seconds = 30) => Play(() => default, until, awaited, seconds);

    /// <summary>Sits through an entrance, a story or an offer.</summary>
    public void WaitForControl(float seconds = 60) => Wait(() => HasControl, "control of the hero", seconds);

    private void Step(Func<Intent> plan)
    {
        if (IsHealed && !State.Die && Stats.Hp < Stats.TotalMaxHp / 2)
        {
            game.Help("the hero's health is topped up", Stats.TotalMaxHp - Stats.Hp, "health");
            Stats.Hp = Stats.TotalMaxHp;
        }

        if (State.Die)
            throw game.Setback($"Expected the hero to survive \"{Hero.RoomData?.Node.Name}\"");
        Hold(HasControl ? plan() : default);
        if (!HasControl && game.FramesPlayed % ClickEvery == 0)
            AnswerScreen();
        game.Frames();
        AfterFrame?.Invoke();
    }

    private void Hold(Intent intent)
    {
        foreach (var (key, isHeld) in intent.Keys)
        {
            if (isHeld && held.Add(key))
                game.KeyDown(key);
            else if (!isHeld && held.Remove(key))
                game.KeyUp(key);
        }
    }

    /// <summary>Holds a key in every other frame, for what only a fresh press does.</summary>
    private bool Tap(Key key) => !held.Contains(key);

    private void AnswerScreen()
    {
        if (Dungeon is { } dungeon && IsOffered)
        {
            TakeRune(dungeon.RunePopUp);
            TakeArtifact(dungeon.ArtifactPopUp.Get<ArtifactPopUp>());
        }
        else if (Run.Storying || Run.Talk)
        {
            game.ClickAt(Vec2.Zero);
        }
    }

    /// <summary>Takes the first card, or the one that heals when the hero has lost half his health, as anyone who reads it does.</summary>
    private void TakeRune(Node offer)
    {
        var cards = offer.AllBelow<RuneButton>().Where(card => game.CanReach(card.MyButton)).ToList();
        var heal = Stats.Hp < Stats.TotalMaxHp / 2 ? cards.Find(card => card.Rune.Unique_Id == HealingRune) : null;
        if ((heal ?? cards.FirstOrDefault())?.MyButton is not { } card)
            return;

        game.Click(card);
        RunesTaken++;
    }

    private void TakeArtifact(ArtifactPopUp offer)
    {
        if (!Run.ArtifactSelect || !offer.IsOn)
            return;

        int slot = Math.Max(0, Array.FindIndex(PlayerData.Instance.ArtifactAndSkill.Artifact, artifact => artifact.Unique_Id == ""));
        game.Press(offer.SquareClick ? offer.Button_Artifact[slot].MyButton.Key : Key.Enter);
        if (!Run.ArtifactSelect)
            ArtifactsTaken++;
    }
}
