namespace Tessivar.Game;

/// <summary>Sends the challenge room's monsters in waves, counts their deaths and pays a heap of loot for the last.</summary>
public sealed class Challenge_Spawn : Component
{
    public const int KillsToWin = 20;
    public const int WaveSize = 3;

    private const float HeapRadius = 1.5f;

    // Metres within which a wave leaves the dens of the one before: waves that followed the farthest dens about the room came from
    // both sides of a hero who had walked to its middle.
    private const float StayClear = 5;

    public Room RoomFunction { get; set; } = null!;

    /// <summary>Where the reward appears.</summary>
    public Node ScorePos { get; set; } = null!;

    /// <summary>The dens. Each wave comes out of the three that are farthest from the hero.</summary>
    public Node[] MonsterPos { get; set; } = [];

    /// <summary>Spawned and not yet counted.</summary>
    public List<Node> MonsterList { get; } = [];

    /// <summary>All that were spawned, in order.</summary>
    public List<Node> RewardList { get; } = [];

    public List<Monster_Data> MonsterDataList { get; private set; } = [];

    private static GameData Run => GameData.Instance;
    private static RoomManager? Rooms => GameManager.Instance.RoomManager;

    public static void ShowCount() =>
        Rooms?.Challenge_Text.Text = FormattableString.Invariant($"{Run.ChallengeMonsterCount}/{KillsToWin}");

    public void InitializeList() =>
        MonsterDataList =
            Txt_Data.Instance.Monster.FindAll(row => row.Random_Spawn && row.Unique_Id.Split('_')[1] == Numerals.Of(Run.Chapter));

    /// <summary>A chapter with no monster to send has no challenge, and opens the doors again.</summary>
    public IEnumerator<Wait> MonsterSpawn(float second)
    {
        InitializeList();
        if (MonsterDataList.Count == 0)
        {
            // Not at once: the room's first frame, which is still to come, shuts the doors.
            yield return Wait.Seconds(second);
            Run.ClearChallange = true;
        }

        if (RoomFunction.RoomType != Room_Type.Challange || Run.ClearChallange)
            yield break;

        Rooms?.Challenge_Timer.Active = true;
        MonsterList.Clear();
        RewardList.Clear();
        Vec2[] wave = [];
        for (int i = 0; i < KillsToWin; i++)
        {
            if (i % WaveSize == 0)
                wave = [.. DensFor(MonsterPos.Select(den => den.Position.XY), GameManager.Instance.Player?.Position ?? Vec2.Zero, wave)];
            SpawnMonster(KindFor(i).Unique_Id, wave[i % wave.Length]);
            if (i % WaveSize < WaveSize - 1)
                continue;

            SoundManager.Instance.PlaySound(SoundIds.MonsterSpawn);
            yield return Wait.Seconds(second);
        }
    }

    /// <summary>
    /// Where a wave comes out for a hero whose feet are at <paramref name="hero"/>: the dens of the wave before while he keeps clear of
    /// them, or else the dens farthest from him.
    /// </summary>
    public static IEnumerable<Vec2> DensFor(IEnumerable<Vec2> dens, Vec2 hero, IReadOnlyCollection<Vec2>? before = null) =>
        before is { Count: > 0 } && before.All(den => Vec2.Distance(den, hero) >= StayClear)
            ? before
            : dens.OrderByDescending(den => Vec2.Distance(den, hero)).Take(WaveSize);

    public void SpawnMonster(string tag, Vec2 position)
    {
        if (SpawnMonsterPooler.Instance.SpawnFromPool(tag) is not { } copy
            || copy.FindBelow<Monster_All>(includeInactive: true) is not { } monster)
            return;

        monster.Spawned = true;
        RoomFunction.SetPool(monster.Node);
        copy.Position = position;
        copy.Active = true;
        monster.HpbarSpawn_Monster(true);
        MonsterList.Add(monster.Node);
        RewardList.Add(monster.Node);
        MonsterObjectPooler.Instance.Show(PoolTags.PublicDropEffect, position);
    }

    public void GetReward(Node target)
    {
        if (MonsterList.Remove(target))
            Run.ChallengeMonsterCount++;
        if (Run.ChallengeMonsterCount >= KillsToWin && !Run.ClearChallange)
            RewardSpawn();
    }

    public void RewardSpawn()
    {
        Run.ClearChallange = true;
        Rooms?.Challenge_Timer.Active = false;
        SoundManager.Instance.PlaySound(SoundIds.RoomClear);
        var (coins, jewels, materials) = (Rng.Rules.Range(11, 21), Rng.Rules.Range(5, 10), Rng.Rules.Range(5, 10));
        for (int k = 0; k < coins; k++)
            GoldSpawn(k);
        for (int k = 0; k < jewels; k++)
            JewelSpawn();
        for (int k = 0; k < materials; k++)
            ItemSpawn(KindFor(k).Idx);
    }

    public void GoldSpawn(int idx) => AddToHeap<DropGold>(PoolTags.Gold)?.Price = RewardList[idx].Get<Enemy>().Gold;

    public void JewelSpawn()
    {
        if (Txt_Data.Instance.StoneType.Find(row =>
            row.Type == Stone.GenerousType && row.BelongingStage_Idx[0] == Run.Chapter) is { } kind)
            AddToHeap<DropItem>(PoolTags.DropItem)?.InitializeInfo(Rng.Rules.Pick(kind.Get_Item_Unique_Id), 1);
    }

    public void ItemSpawn(int idx)
    {
        if (Txt_Data.Instance.Monster[idx].Item_Material is [_, var material, ..])
            AddToHeap<DropItem>(PoolTags.DropItem)?.InitializeInfo(material, 1);
    }

    protected override void OnSwitchOn()
    {
        GameManager.Instance.Challenge_Spawn = this;
        Run.ChallengeMonsterCount = 0;
        ShowCount();
    }

    private Monster_Data KindFor(int turn) => MonsterDataList[turn % MonsterDataList.Count];

    private T? AddToHeap<T>(string tag) where T : Goods
    {
        var offset = new Vec2(Rng.Rules.Range(-HeapRadius, HeapRadius), Rng.Rules.Range(-HeapRadius, HeapRadius));
        return Goods.Spawn<T>(tag, Node, ScorePos.Position + offset, spread: 0);
    }
}
