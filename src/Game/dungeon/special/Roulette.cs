namespace Tessivar.Game;

/// <summary>The slot machine: its three reels show a rune, a sign and a number, by which the hero's count of that rune changes.</summary>
public sealed class Roulette : Component
{
    public const string Plus = "icon_eventroom_plus";
    public const string Minus = "icon_eventroom_minus";

    private const string RunePrefix = "rune_";
    private const float EffectInterval = 0.1f;
    private const float EffectSpeed = 100;

    /// <summary>The symbols of 1 to 5.</summary>
    public static List<string> Numbers { get; } = [.. Enumerable.Range(1, 5).Select(number => "icon_eventroom_n" + Numerals.Of(number))];

    /// <summary>The rune's reel, the sign's and the number's.</summary>
    public RouletteObject[] RouletteObject { get; set; } = [];

    /// <summary>The last change, with its sign.</summary>
    public int Value { get; private set; }

    private static GameManager Hub => GameManager.Instance;

    public void RuneListInput()
    {
        foreach (var reel in RouletteObject)
            reel.Shuffle();
    }

    public void RouletteMove()
    {
        foreach (var reel in RouletteObject)
            reel.Spin();
    }

    /// <summary>Pays only when every reel has been stopped.</summary>
    public IEnumerator<Wait> GiveReward(float second)
    {
        if (GameData.Instance.MiniGameCount != 0)
            yield break;

        yield return Wait.Seconds(second);
        RewardValue(RouletteObject[0].SpriteName, RouletteObject[1].SpriteName, RouletteObject[2].SpriteName);
        SoundManager.Instance.PlaySound(Value > 0 ? SoundIds.PickupRune : SoundIds.Refuse);
        for (int i = 0; i < Math.Abs(Value); i++)
        {
            SpawnEffect(Value > 0 ? "Up" : "Down");
            yield return Wait.Seconds(EffectInterval);
        }
    }

    public void RewardValue(string runeName, string symbolName, string numberName)
    {
        if (Numbers.IndexOf(numberName) is >= 0 and var index)
            Value = index + 1;
        if (symbolName is Plus or Minus)
            Value = symbolName == Plus ? Math.Abs(Value) : -Math.Abs(Value);

        string rune = runeName.Replace(RunePrefix, "", StringComparison.Ordinal);
        StatBonus.Rune[rune] = MathF.Max(0, StatBonus.Rune[rune] + Value);
        Hub.DungeonSystem?.Info_InDungeon.Info_Rune.FirstListRune(rune, StatBonus.Rune[rune] > 0 ? Info_Rune.First : Info_Rune.Last);
        Hub.TotalStat_Apply();
    }

    /// <param name="direction">"Up" flies from the rune's reel to the hero, "Down" the other way.</param>
    public void SpawnEffect(string direction)
    {
        var reel = RouletteObject[0];
        if (Txt_Data.Instance.Rune.Find(row => row.Sprite == reel.SpriteName) is not { } rune || !RuneEffects.Colors.Contains(rune.Color)
            || Hub is not { Player: { } hero, DungeonSystem: { } dungeon })
            return;

        var (from, to) = direction == "Up" ? (reel.Object, hero.CenterPos) : (hero.CenterPos, reel.Object);
        RuneEffects.Launch(PoolTags.RuneEffect(rune.Color), dungeon.WorldPos_To_UIPos(from.Position), to.Position, EffectSpeed);
    }

    protected override void OnFirstFrame() => RuneListInput();

    protected override void OnFrame() => RouletteMove();
}
