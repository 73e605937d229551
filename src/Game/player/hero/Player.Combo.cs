/*
 * Turns presses of the attack button into animator triggers for combo steps and jump attacks.
 * InputAttack starts the first step, or a jump attack in mid-air. During a step,
 * StartGloberCoolTimeReduce opens a window, at whose end Action_Attack either triggers the next
 * step or returns to idle. Game.InputAttack carries a press to the end of that window, and
 * Game.NotMove holds a hero who attacked out of a run until the combo is over.
 */
namespace Tessivar.Game;

public sealed partial class Player
{
    private const float ShortRestartLock = 0.15f;
    private const float RestartLock = 0.5f;
    private const int WarningMessage = 0;

    /// <summary>The running restart lock, while a fresh combo may not begin.</summary>
    private Routine? check_Timer;
    private Routine? comboWindow;

    /// <summary>Where the pointer was when an attack interrupted a run.</summary>
    private Vec2 TouchPostion;

    /// <summary>One press of the attack button, which is also how a portal is used.</summary>
    public void InputAttack()
    {
        if (State is { Die: false, Start: true })
        {
            // Remembered even if no attack starts now, since a press during a step is what asks
            // for the next one.
            Game.InputAttack = true;
            if (State.Jumping)
                StartJumpAttack();
            else
                StartCombo();
            // Any press that gets this far ends the hiding, even if the restart lock or a lack of
            // stamina stops the attack.
            if (ArtifactBuff.ShadowHide)
                ShadowHideCancle();
        }
        // Stands outside the check above, so it does not depend on State.Start or State.Die, only
        // on his not jumping.
        if (!State.Jumping)
            TelePort_Vertical();
    }

    /// <summary>Forgets the steps that have been asked for but not begun, of those that the hero's combo resets.</summary>
    public void OutputAttack()
    {
        MyAnimator.ResetTrigger(HeroSignals.Attack1);
        MyAnimator.ResetTrigger(HeroSignals.Attack2);
        if (Game.CurrentPlayer is HeroIds.Marsen or HeroIds.Natalia)
            MyAnimator.ResetTrigger(HeroSignals.Attack3);
        if (Game.CurrentPlayer == HeroIds.Natalia)
            MyAnimator.ResetTrigger(HeroSignals.Attack4);
    }

    /// <summary>Opens the window in which a press, or a held button, asks for the combo's next step.</summary>
    public void StartGloberCoolTimeReduce(float second) => Restart(ref comboWindow, GloberCoolTimeReduce(second));

    /// <summary>
    /// Replaces the whole velocity, so he leaps straight up and loses any sideways speed.
    /// </summary>
    public void Arttack_4_Leap() => MyRigidbody.Velocity = new(0, Stats.JumpForce);

    /// <summary>0 marks the start of a jump attack and 1 its end.</summary>
    public void JumpAttackSwitch(float onOff)
    {
        // Values other than 0 and 1 change nothing.
        if (onOff is 0 or 1)
            State.JumpAttack = onOff == 0;
    }

    /// <summary>
    /// Null, as for Tammy, leaves the animator's attack speed as it was.
    /// </summary>
    private static float? JumpAttackPace(string hero) => hero switch
    {
        HeroIds.Marsen => Pace * 0.7f,
        HeroIds.Wilhelm => DoublePace * 0.7f,
        HeroIds.Natalia => DoublePace,
        HeroIds.Hotaru => Pace,
        _ => null,
    };

    private bool IsRestartLocked => check_Timer is { IsRunning: true };

    private void StartCombo()
    {
        if (IsRestartLocked)
            return;

        if (!State.Idle)
        {
            // Out of idle, a combo may start only from a run: with a direction held, no jump
            // attack under way and movement not already blocked.
            if (!(Game.InputLeft || Game.InputRight) || State.JumpAttack || Game.NotMove)
                return;

            Game.NotMove = true;
            MyAnimator.SetFlag(HeroSignals.Run, false);
            TouchPostion = World.Current.Input.Pointer;
        }
        StartStep(HeroSignals.Attack1, Pace);
        check_Timer = StartRoutine(check_Timer_C());
    }

    private void StartJumpAttack()
    {
        if (!Game.Button_Pressed || State.JumpAttack || State.Roll)
            return;

        // Stamina equal to the cost is enough and leaves 0.
        if (Stats.Sp < Stats.TotalJumpAttackSp)
        {
            FontSpawn_Message_Once(Txt_Data.Instance.DisPlayTalk(Texts.StaminaShort), WarningMessage);
            return;
        }

        MyAnimator.SetTrigger(HeroSignals.JumpAttack);
        if (JumpAttackPace(Game.CurrentPlayer) is { } pace)
            SetSpeed(HeroSignals.AttackSpeed, Stats.TotalAttackSpeed * pace);
        // An undead hero pays nothing, but he must still have the stamina to pass the check above.
        if (!IsUnDead)
            Stats.Sp -= Stats.TotalJumpAttackSp;
    }

    private void StartStep(string trigger, float pace)
    {
        // Set before the trigger, so that the step begins at its own speed.
        SetSpeed(HeroSignals.AttackSpeed, Stats.TotalAttackSpeed * pace);
        MyAnimator.SetTrigger(trigger);
    }

    private void RepeatHeldAttack()
    {
        // Unlike StartCombo, this neither checks the restart lock nor starts one.
        if (!Game.Button_Pressed || !State.Idle)
            return;

        MyAnimator.SetNumber(HeroSignals.AttackSpeed, Stats.TotalAttackSpeed * Pace);
        MyAnimator.SetTrigger(HeroSignals.Attack1);
    }

    private IEnumerator<Wait> check_Timer_C()
    {
        // The length is chosen once, when the lock begins: 0.15 seconds if the first or second
        // step is already under way, otherwise 0.5.
        yield return Wait.Seconds(State.Attack01 || State.Attack02 ? ShortRestartLock : RestartLock);
    }

    private IEnumerator<Wait> GloberCoolTimeReduce(float second)
    {
        // Forgets presses made before the window opened, unless the button is still held.
        Game.InputAttack = Game.Button_Pressed;
        yield return Wait.Seconds(second);
        Action_Attack();
    }

    private void Action_Attack()
    {
        // The combo ends when nothing was pressed, or when no step is under way any more.
        if (!Game.InputAttack || !(State.Attack01 || State.Attack02 || State.Attack03 || State.Attack04))
        {
            if (!MyAnimator.GetFlag(HeroSignals.Run))
                MyAnimator.SetTrigger(HeroSignals.Idle);
            Game.NotMove = Game.InputAttack = false;
            return;
        }

        // The state flags tell which step is playing. Wilhelm goes 1, 2 and back to 1, Natalia 1,
        // 2, 3, 4 and back to 1, and the others 1, 2, 3 and back to 1.
        if (State.Attack01)
            StartStep(HeroSignals.Attack2, Pace);
        else if (State.Attack02 && Game.CurrentPlayer != HeroIds.Wilhelm)
            StartStep(HeroSignals.Attack3, DoublePace);
        else if (State.Attack03 && Game.CurrentPlayer == HeroIds.Natalia)
            StartStep(HeroSignals.Attack4, DoublePace);
        else
            StartStep(HeroSignals.Attack1, Pace);
        // A single tap is used up by this step; only a held button asks for another.
        Game.InputAttack = Game.Button_Pressed;
    }
}
