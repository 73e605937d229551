namespace Tessivar.Workbench;

/// <summary>
/// The training room in which the card ledger measures: a hero of round stats (1000 attack, magic power and health, no defence,
/// no critical blows) beside a slime that stands still, has no defence and cannot die of what it is dealt.
/// </summary>
public sealed class CardBench
{
    public const int Power = 1000;
    public const int Health = 1000;
    public const int Intellect = 400;
    public const int DummyHealth = 1_000_000;

    /// <summary>In front of the hero, well within a blow's reach.</summary>
    private const float DummyAhead = 1.2f;

    private static CardBench? current;

    private readonly Driver game;

    private CardBench(Driver game)
    {
        this.game = game;
        game.Help("the ledger's hero has round stats: no attributes but 400 intellect, a weapon of 1000 and 1000 health",
            Health, "health");
        Hero = TrainingRoom.Enter(game);
        Dice = new LedgerDice();
        game.Help("the rolls are the ledger's own: spreads at their middle, chances as it chooses, no critical blows");
        Rng.Rules = Dice;
        Dummy = TrainingRoom.SummonDummies(game, DummyHealth, DummyAhead)[0];
        (Dummy.Def, Dummy.Mdef) = (0, 0);
        Reset();
    }

    public Player Hero { get; }
    public Enemy Dummy { get; }
    public LedgerDice Dice { get; }
    public Driver Game => game;

    public static PlayerData.AP Stats => PlayerData.Instance.Ap;

    /// <summary>
    /// One bench for the whole ledger, entered by the first section that needs it: rows reset the hero, not the room. Each section
    /// starts on the game's own dice, so the section that takes the bench takes its rolls with it.
    /// </summary>
    public static CardBench Of(Driver game)
    {
        if (current?.game != game || current.Hero.Node.IsDestroyed)
            current = new CardBench(game);
        Rng.Rules = current.Dice;
        return current;
    }

    /// <summary>Lets go of the bench, for a section that leaves the room: the next that asks for one enters it again.</summary>
    public static void Leave() => current = null;

    /// <summary>Takes away every rune, buff and blessing, and gives back the round stats, full gauges and a whole dummy.</summary>
    public void Reset()
    {
        var hub = GameManager.Instance;
        hub.BuffReset();
        All_Data.Instance.PlusStat_Initialize();
        foreach (var statue in Statues)
            statue.SetValue(PlayerData.Instance.StatueAp, 0);
        var hero = All_Data.Instance.m_Character;
        (hero.Stat_Str, hero.Stat_Dex, hero.Stat_Hp, hero.Stat_Int) = (0, 0, 0, Intellect);
        All_Data.Instance.Weapon_Power = Power;
        FixedData.Instance.Basic_value.Basic_Hp = Health;
        PlayerData.Instance.ArtifactBuff.BerserkerDagger = 0;
        Dice.Chance = 1;
        hub.TotalStat_Apply();
        hub.GaugeFull();
        Dummy.Hp = Dummy.MaxHp = DummyHealth;
        Dummy.Stun = false;
        Hero.Position = new(TrainingRoom.StartX, TrainingRoom.Floor);
        game.Frames();
    }

    /// <summary>What the dummy loses while <paramref name="act"/> runs and for <paramref name="seconds"/> after.</summary>
    public int DealtBy(Action act, float seconds)
    {
        Dummy.Hp = DummyHealth;
        act();
        game.Seconds(seconds);
        return DummyHealth - Dummy.Hp;
    }

    /// <summary>Waits, up to <paramref name="seconds"/>, for the dummy to be hurt, and gives the first damage that it took.</summary>
    public int FirstHit(Action act, float seconds)
    {
        Dummy.Hp = DummyHealth;
        act();
        game.Within(seconds, () => Dummy.Hp < DummyHealth);
        return DummyHealth - Dummy.Hp;
    }

    /// <summary>
    /// A fresh piece of <paramref name="baseId"/> without enchant lines, shaped by <paramref name="shape"/> and worn by the bench's
    /// hero, reset and given <paramref name="attributes"/>: the stats are the caller's to apply once it has set what else it needs.
    /// </summary>
    public MyEquipment WearFresh(string baseId, Rank rank, IEnumerable<(BaseStat Stat, int Points)> attributes, Action<MyEquipment>? shape = null)
    {
        Reset();
        foreach (var (stat, points) in attributes)
            stat.Value = points;
        var items = ItemData.Instance;
        items.Add_Equipment(baseId, rank, save: false);
        var item = items.saveData.MyEquipment_Info.Last(owned => owned.BaseId == baseId);
        (item.EnchantUnique_Id, item.EnchantTier) = ([], []);
        shape?.Invoke(item);
        items.TargetItemUniqueId = item.Unique_Id;
        items.Equip(item.Unique_Id, save: false);
        return item;
    }

    /// <summary>Calls in <paramref name="hero"/> by the change button, as a player does, with <paramref name="changes"/> changes left.</summary>
    public void CallIn(string hero, int changes)
    {
        var run = GameData.Instance;
        (run.WaitingPlayer, run.ChangeCount, run.ChangeCoolTime) = (hero, changes, 0);
        GameManager.Instance.TotalStat_Apply();
        if (GameManager.Instance.Button_Change is { } change)
        {
            change.Node.Active = true;
            change.Set_Button_On();
            change.Count_DisPlay();
        }
        game.Frames();
        game.Press(Key.A);
        game.Until(() => run.CurrentPlayer == hero, $"{hero} to come in for the ledger", seconds: 2);
    }

    /// <summary>Lets the hero stand again, and the gauges refill, before the next row.</summary>
    public void Settle()
    {
        game.Until(() => PlayerData.Instance.state is { Idle: true, OnGround: true }, "the ledger's hero to stand", seconds: 5);
        GameManager.Instance.GaugeFull();
    }

    private static readonly System.Reflection.PropertyInfo[] Statues =
        [.. typeof(PlayerData.StatueAP).GetProperties().Where(property => property.PropertyType == typeof(int) && property.CanWrite)];
}
