/*
 * Runs the final boss's entrance as a timed script and hands over to the fight. The first frame
 * places the hero, starts a matching story scene and launches BossProduction, which waits for the
 * story to end, plays the steps of Script for MapNum and calls BeginFight. Until then isEntering
 * makes OnLateFrame hold State.Start down, except while State.Event is set. The right door reaches
 * LastBossRoom_Passage through LeaveArena and ends the run once Game.BossDie is set.
 */
namespace Tessivar.Game;

/// <summary>The only room of a chapter's last area, which stages its final boss's entrance.</summary>
public sealed class BossRoom_Last : Arena
{
    private const string StoryCategory = "Enter_BossRoom";
    private const string ChallengeEvent = "act_newbie_challenge_";
    private const float OpeningLeft = -1.5f;
    private const float OpeningTopInset = 6;
    private const float OpeningSeconds = 3.5f;
    private const float SettleSeconds = 0.1f;
    private const float SlideSpeed = 1.6f;
    private const float SlideEnd = -5.23f;
    private const int BangMark = 1;

    private bool isEntering;

    public Node StartPlayerPos { get; set; } = null!;

    /// <summary>Where the hero walks by himself in every script but the first.</summary>
    public Node PlayerMovePos { get; set; } = null!;

    /// <summary>The first is the final boss.</summary>
    public Node[] Boss { get; set; } = [];

    /// <summary>The entrance script, 0 to 3.</summary>
    public int MapNum { get; set; }

    /// <summary>Any story scene is over and the script runs, so a boss may count its own entrance from here.</summary>
    public bool HasScriptBegun { get; private set; }

    public void Player_StartPos() => Hub.Player?.Position = StartPlayerPos.Position;

    public void Story_Check()
    {
        // Only the first category and the first purpose count; a missing quest or an empty list
        // fails the pattern and starts no story.
        var quest = Txt_Data.Instance.MainQuest.ById(All_Data.Instance.m_SaveData.MainQuestName);
        if (quest is { Category: [StoryCategory, ..], Purpose_Id: [var stage, ..] } && stage == Game.StageName)
            Singleton<StoryProduction>.Current?.StorySetting(quest.StoryName);
    }

    /// <summary>
    /// CameraControl writes all four limits, so it must come first or it would undo the two set
    /// here.
    /// </summary>
    public void StartCameraPos(float xPos)
    {
        CameraControl();
        Camera?.MinX = xPos;
        Camera?.MaxY = CameraPos[Side.Up].Position.Y - OpeningTopInset;
    }

    public void PlayerEmotion()
    {
        Hub.Player?.Shake(0.5f, 0.3f);
        Startle();
    }

    public void BossAppear() => Boss[0].Active = true;

    public void BossHpbarSpawn() => Boss[0].FindBelow<Boss_All>()?.BossHpbarSpawn();

    // The exit stands open until the script hands the hero the room's enemies.
    public void LastBossRoom_Passage()
    {
        if (Game.BossDie)
            EndRun();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Player_StartPos();
        Story_Check();
        StartRoutine(BossProduction(MapNum));
        PlayRoomType();
    }

    // The end of a story gives control back, which is too early here.
    protected override void OnLateFrame()
    {
        if (isEntering && !State.Event)
            State.Start = false;
    }

    protected override void LeaveArena() => LastBossRoom_Passage();

    private static void Startle() => Hub.Player?.EmotionAppear(BangMark);

    private IEnumerator<Wait> BossProduction(int num)
    {
        isEntering = true;
        while (Game.Storying)
            yield return Wait.EndOfFrame;

        HasScriptBegun = true;
        Manager?.UI_Active(false);
        StartCameraPos(OpeningLeft);
        yield return Wait.Seconds(OpeningSeconds);

        var (top, steps) = Script(num);
        MoveTopMarker(top);
        foreach (var (step, seconds) in steps)
        {
            step();
            yield return Wait.Seconds(seconds);
        }

        CameraControl();
        yield return Wait.Seconds(SettleSeconds);
        BeginFight();
    }

    /// <summary>
    /// Each number of seconds is the wait after its step. Script 0 takes 1.5 + 2 + 1 = 4.5 seconds,
    /// between the opening's 3.5 and the settling 0.1. Scripts 1 and 2 have no BossAppear, so they
    /// do not switch Boss[0] on. An unknown number throws only after the opening has played.
    /// </summary>
    private (float Top, (Action Step, float Seconds)[] Steps) Script(int num) => num switch
    {
        0 => (4.2f, [(PlayerEmotion, 1.5f), (BossAppear, 2), (SlideToHero, 1)]),
        1 => (4.2f, [(WalkIn, 3), (PlayerEmotion, 4.5f)]),
        2 => (4.2f, [(WalkIn, 2), (Startle, 2)]),
        3 => (6, [(WalkIn, 2), (Startle, 1), (BossAppear, 3)]),
        _ => throw new ContentException($"{this} has no entrance script {num}."),
    };

    /// <summary>
    /// Moves the marker and the published limit together, so that RoomLimits.Current and the next
    /// CameraControl agree: with a top of 4.2 the camera's MaxY becomes 4.2 - 3 = 1.2.
    /// </summary>
    private void MoveTopMarker(float y)
    {
        CameraPos[Side.Up].Position = new(CameraPos[Side.Up].Position.X, y);
        Game.CurrentRoomLimitPos[Side.Up] = y;
        Hub.MiniMapCamera?.SizeControl();
    }

    private void WalkIn()
    {
        Hub.Player?.EventPos = PlayerMovePos;
        State.Event = true;
    }

    private void SlideToHero()
    {
        Game.CameraFree_X = true;
        if (Camera is { } camera)
            StartRoutine(camera.Move_Back(SlideSpeed, SlideEnd));
    }

    private void BeginFight()
    {
        BossHpbarSpawn();
        // Has to be cleared along with setting State.Start, or OnLateFrame would push Start down
        // again.
        isEntering = Game.CameraFree_X = false;
        State.Start = true;
        Manager?.UI_Active(true);
        Manager?.MiniMap_BossDisActive();
        RoomData_To_Player();
        Manager?.ChangeButton_Active();
        // Without a Boss_All below Boss[0] the message is the bare prefix.
        AnalyticManager.Instance.Get_Message(ChallengeEvent + Boss[0].FindBelow<Boss_All>()?.Boss_Unique_Id);
    }
}
