namespace Tessivar.Game;

public sealed partial class Player
{
    /// <summary>The last seconds of a change, which the screen counts down before the called-in hero leaves.</summary>
    public const float LeaveWarningSeconds = 5;

    private Routine? changeTimer;

    /// <summary>One for each hero, in the order of <see cref="HeroIds.All"/>, as <see cref="PlayerAnimatorController"/> is.</summary>
    public SkeletonData[] PlayerSkeletonDataAsset { get; set; } = [];

    public StateGraph[] PlayerAnimatorController { get; set; } = [];

    /// <summary>Marsen's health, kept for him while another hero plays.</summary>
    public int PastHp { get; private set; }

    /// <summary>The whole seconds left before the called-in hero leaves, while they are few enough to count; 0 once his time is
    /// up and he waits to be free; null when nobody is about to leave.</summary>
    public static int? LeavingIn => Game.CurrentPlayer != HeroIds.Marsen && Game.ChangePoint <= LeaveWarningSeconds
        ? (int)MathF.Ceiling(Math.Max(Game.ChangePoint, 0))
        : null;

    // Marsen comes back only on his feet and out of a blow, the hero's own or one that has just hurt him: in mid-air or in mid-hit he
    // arrived with no footing or among the blows that were landing.
    private static bool MayLeave => (State.Idle || State.Run) && State.OnGround && !State.Damage && !State.Immortal_Damaged;

    private static bool CanChange =>
        (State.Idle || State.Run) && (Game.CurrentPlayer != HeroIds.Marsen || Game is { ChangeCount: > 0, ChangeCoolTime: <= 0 });

    /// <summary>Turns into another hero for a while or, as a <paramref name="reset"/>, at once and at no cost.</summary>
    public void PlayerChange(string changeCharacter, bool reset)
    {
        if (reset)
        {
            Become(changeCharacter);
            RefreshForHero();
        }
        else if (CanChange)
        {
            StartChange(changeCharacter);
        }
        Hub.Button_Change?.Set_Button_On();
    }

    /// <summary>Brings Marsen back, with the health he had.</summary>
    public void Change_Cancel()
    {
        Become(HeroIds.Marsen);
        MyMeshRenderer.Visible = true;
        Stats.Hp = PastHp;
        Reduce_Immortal_Damaged(ReturnImmunity);
        Hub.Button_Change?.Set_Button_On();
        RefreshForHero();
        Hub.Button_Change?.Set_Button_Off();
        EndChangeTime();
        DieCheck();
    }

    private static void RefreshForHero()
    {
        Hub.TotalStat_Apply();
        Hub.ChangeSkill();
        Button_Artifact.DisplayBoth();
    }

    private static IEnumerator<Wait> ChangeCooltime_Control()
    {
        Hub.Button_Change?.Fill(0);
        if (Game.ChangeCount < 1)
            yield break;

        Game.ChangeCoolTime = GameData.ChangeSeconds;
        while (Game.ChangeCoolTime > 0)
        {
            Game.ChangeCoolTime -= GameData.Delta;
            Hub.Button_Change?.Fill(1 - Game.ChangeCoolTime / GameData.ChangeSeconds);
            yield return Wait.Frame;
        }
    }

    private void StartChange(string hero)
    {
        Become(hero);
        if (hero != HeroIds.Marsen)
            Game.ChangeCount--;
        Hub.Button_Change?.Count_DisPlay();
        Game.ChangePoint = GameData.ChangeSeconds;
        (PastHp, Stats.Hp) = (Stats.Hp, Stats.TotalMaxHp);
        RefreshForHero();
        if (changeTimer is null)
            changeTimer = StartRoutine(ChangeControl());
        else
            EndChangeTime();
    }

    private void EndChangeTime()
    {
        changeTimer?.Stop();
        changeTimer = null;
        StartRoutine(ChangeCooltime_Control());
    }

    private void Become(string hero)
    {
        AllBuff_Cancel();
        (Game.WaitingPlayer, Game.CurrentPlayer) = (Game.CurrentPlayer, hero);
        int look = HeroIds.All.ToList().IndexOf(hero);
        if (look < 0)
            return;

        MySkeletonAnimation.Data = PlayerSkeletonDataAsset[look];
        MyAnimator.Graph = PlayerAnimatorController[look];
        Set_CurrentWeaponSkin();

        // The old machine is gone, and with it whatever would have ended the action under way.
        State.Skill = State.JumpAttack = State.Roll = State.Damage = Game.NotMove = false;
        State.Attack01 = State.Attack02 = State.Attack03 = State.Attack04 = false;
        if (State.Charge)
            State.Charge = State.Immortal_Absolute = false;
    }

    private IEnumerator<Wait> ChangeControl()
    {
        if (Game.CurrentPlayer == HeroIds.Marsen)
            yield break;

        while (Game.ChangePoint > 0)
        {
            if (!GameSet.Instance.Hero_Change_Set)
                Game.ChangePoint -= GameData.Delta;
            Hub.Button_Change?.Fill(Game.ChangePoint / GameData.ChangeSeconds);
            yield return Wait.Frame;
        }
        while (!MayLeave)
            yield return Wait.Frame;
        Change_Cancel();
    }
}
