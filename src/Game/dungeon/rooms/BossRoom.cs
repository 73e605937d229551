/*
 * Shows one elite boss when the hero enters and leads him on to the rest room. Room.Receive sets
 * Visit and calls BossAppear_Random, which picks an index for BossAppear_Select; that switches the
 * boss on and starts BossMapProduce, a timed camera tour that ends by setting State.Start. The
 * right door comes back through LeaveArena to BossRoom_Passage.
 */
namespace Tessivar.Game;

/// <summary>The end of a normal area, where one of the chapter's elites waits.</summary>
public sealed class BossRoom : Arena
{
    /// <summary>The candidate that the first dungeon always shows.</summary>
    public const int FirstDungeonBoss = 1;

    private const string FirstDungeon = "Stage1_1";
    private const float LookSeconds = 1;
    private const float SlideSpeed = 0.6f;
    private const float SettleSeconds = 0.1f;

    // By size.
    private static readonly float[] CameraHeights = [0, -1.2f, -2.4f];

    public Template RestMap { get; set; } = null!;

    /// <summary>Its x is where the camera's slide ends.</summary>
    public Node CameraMovePos { get; set; } = null!;

    public BossObject[] BossObject { get; set; } = [];

    public int RandomIdx { get; private set; }

    /// <summary>
    /// False again once NormalReward has paid, so coming back to a cleared room shows no second
    /// boss.
    /// </summary>
    private bool AwaitsFight => Visit && !RewardGet;

    /// <summary>Shows a boss that this run has not met, while there is one.</summary>
    public void BossAppear_Random()
    {
        if (!AwaitsFight)
            return;

        int[] all = [.. Enumerable.Range(0, BossObject.Length)];
        // The pick is recorded below, the fixed one too, so later draws leave it out; once all
        // candidates have been met, the draw is from the whole list again.
        int[] unmet = [.. all.Except(Game.Spawned_BossList)];
        RandomIdx = Game.StageName == FirstDungeon ? FirstDungeonBoss : Rng.Rules.Pick(unmet.Length > 0 ? unmet : all);
        Game.Spawned_BossList.Add(RandomIdx);
        BossAppear_Select(RandomIdx);
    }

    public void BossAppear_Select(int num)
    {
        if (!AwaitsFight)
            return;

        RoomData_To_Player();
        for (int i = 0; i < BossObject.Length; i++)
            BossObject[i].Boss.Active = BossObject[i].BossPlatform.Active = i == num;
        (Game.InputLeft, Game.InputRight) = (false, true);
        StartRoutine(BossMapProduce());
    }

    public void BossRoom_Passage()
    {
        if (DungeonSystem.Area.Last_Area)
        {
            EndRun();
            return;
        }

        Manager?.RoomFade_Out();
        var rest = World.Spawn(RestMap, Position).Get<RestRoom>();
        Node.Active = false;
        Hub.Player?.Position = rest.PlayerArrivePos.Position;
    }

    protected override void OnCreate() => Hub.BossRoom = this;

    protected override void LeaveArena() => BossRoom_Passage();

    private IEnumerator<Wait> BossMapProduce()
    {
        Manager?.MiniMap.Active = false;
        RoomLimits.Publish(CameraPos);
        Game.CameraFree_X = Game.CameraFree_Y = true;
        // Size counts from 1: size 2 takes index 1, a height of -1.2. A size outside 1 to 3 skips
        // the call.
        if (Size >= 1 && Size <= CameraHeights.Length)
            Camera?.Pos_Fix(0, CameraHeights[Size - 1]);
        yield return Wait.Seconds(LookSeconds);

        // The slide runs beside this routine; the wait below, not the slide's end, decides when
        // the limits return.
        if (Camera is { } camera)
            StartRoutine(camera.Move_Back(SlideSpeed, CameraMovePos.Position.X));
        yield return Wait.Seconds(LookSeconds);

        CameraControl();
        yield return Wait.Seconds(SettleSeconds);

        Game.CameraFree_X = Game.CameraFree_Y = false;
        State.Start = true;
    }
}
