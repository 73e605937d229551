/*
 * Drives how the hero looks: clips, weapon skin, tints, and the animator's speeds, flags and
 * triggers. AutoInput feeds the animator from the hero's state, with separate steps for movement
 * speed, the held attack and the fall. GaugeControl tints the buttons by whether Sp covers a cost,
 * and PlayerColor tints the skeleton by the running artifact buffs, keeping its pulse in FadeColor
 * and Fade between calls.
 */
namespace Tessivar.Game;

public sealed partial class Player
{
    public const string DefaultWeaponSkin = "Pickaxe_Stone_00";

    // Animation speed for each point of a speed stat: the base stat of 6 plays at about normal, or double, speed.
    internal const float Pace = 0.165f;
    internal const float DoublePace = 0.33f;
    private const float IdlePace = 0.05f;
    private const float FadeSpeed = 0.05f;

    private static readonly Color active_Gauge_Color = Color.White;
    private static readonly Color deactive_Gauge_Color = Color.Black;
    private static readonly Color HiddenColor = new(0.5f, 0.5f, 0.5f, 0.75f);

    /// <summary>
    /// The level of the berserker pulse, used for green and blue. It falls while Fade is false and
    /// rises while it is true.
    /// </summary>
    private float FadeColor = 1;
    private bool Fade;

    /// <summary>The bubble over the hero's head.</summary>
    public Node Emotion { get; set; } = null!;

    /// <summary>The roll button's picture, which darkens while a roll cannot be paid.</summary>
    public Image? RollButton { get; set; }

    public void Shake(float amount, float second) => Hub.CameraShake?.Shake(amount, second);

    /// <summary>Shows the bubble: 1 with an exclamation mark, 2 with a question mark.</summary>
    public void EmotionAppear(int Num)
    {
        Emotion.Active = true;
        if (Num is 1 or 2)
            Emotion.Get<Skeleton>().Play(Num == 1 ? "bang" : "question");
    }

    public void Anim_Control(string name) => MySkeletonAnimation.Play(name);

    public void Anim_Repeat(string name) => MySkeletonAnimation.Play(name, loop: true);

    public void AnimatorCancle(string name) => MyAnimator.SetFlag(name, false);

    public void Animator_SetTrigger(string tag) => MyAnimator.SetTrigger(tag);

    /// <summary>Only Marsen carries the equipped weapon; the other heroes bring their own.</summary>
    public void Set_CurrentWeaponSkin()
    {
        // The hero is told by the skeleton data now in place, so a swap must change the data
        // before it calls this.
        if (MySkeletonAnimation.Data == PlayerSkeletonDataAsset[0])
            MySkeletonAnimation.Skin = WornWeaponSkin();
    }

    public static string WornWeaponSkin()
    {
        string weapon = All_Data.Instance.m_Character.Weapon_UniqueId;
        // The skin is the part of the id before the first dash: "abc-12" gives "abc", and an id
        // without a dash is used whole.
        return weapon.Length == 0 ? DefaultWeaponSkin : weapon.Split('-')[0];
    }

    /// <summary>
    /// With |= the clock can raise the flag but does not lower one that something else has set.
    /// </summary>
    private static void StateControl() => State.Immortal_Absolute |= ArtifactBuff.SilverClock;

    private static Color TintFor(bool affordable) => affordable ? active_Gauge_Color : deactive_Gauge_Color;

    private void GaugeControl()
    {
        if (Hub.ButtonManager is { button_Scale_Mode: true })
            return;

        RollButton?.Color = TintFor(Stats.Sp >= Stats.TotalRollSp);
        // Darkens only in the Portal context while Sp is below the jump attack's cost; in the
        // other contexts the second test keeps it white.
        if (Hub.Button_Main is { } main)
            main.MyImage.Color = TintFor(Stats.Sp >= Stats.TotalJumpAttackSp || main.Type != MainButtonContext.Portal);
    }

    private void PlayerColor()
    {
        var skeleton = MySkeletonAnimation;
        // The berserker tint wins when both buffs run. From 1 it falls by 0.05 a call, so it takes
        // about 20 calls to reach 0, where FadeControl turns it round.
        if (ArtifactBuff.BerserkerBloodStone)
        {
            FadeChange();
            skeleton.Color = skeleton.Color with { G = FadeColor, B = FadeColor };
            FadeControl(FadeColor);
        }
        else if (ArtifactBuff.ShadowHide)
        {
            skeleton.Color = HiddenColor;
        }
        else
        {
            (FadeColor, Fade, skeleton.Color) = (1, false, Color.White);
        }
    }

    private void FadeChange() => FadeColor += Fade ? FadeSpeed : -FadeSpeed;

    private void FadeControl(float StandardColor)
    {
        if (StandardColor <= 0)
            (FadeColor, Fade) = (0, true);
        else if (StandardColor >= 1)
            (FadeColor, Fade) = (1, false);
    }

    private void AutoInput()
    {
        if (!State.Die)
        {
            SetMovementSpeed();
            RepeatHeldAttack();
            SignalFall();
        }
        // Stands outside the death check, so the run flag is also cleared for a dead hero.
        if (!State.Start)
            MyAnimator.SetFlag(HeroSignals.Run, false);
    }

    private void SetMovementSpeed()
    {
        // With a speed stat of 6 and a SlowFactor of 1, idling gives 1 + 6 * 0.05 = 1.3 and
        // running gives 6 * 0.165 = 0.99. The run test comes last, so it wins if both flags are
        // set.
        if (State.Idle)
            SetSpeed(HeroSignals.MoveSpeed, 1 + Stats.TotalMoveSpeed * IdlePace * SlowFactor);
        else if (State.Jumping || State.Roll)
            MySkeletonAnimation.TimeScale = 1;
        if (State is { Run: true, Talk: false, Event: false })
            SetSpeed(HeroSignals.MoveSpeed, Stats.TotalMoveSpeed * Pace * SlowFactor);
    }

    private void SignalFall()
    {
        // Clears a trigger left over from an earlier fall, so that it cannot start the fall while
        // the hero is rising or standing.
        if (VerticalSpeed >= 0)
            MyAnimator.ResetTrigger(HeroSignals.JumpDown);
        if (State is { Jumping: true, JumpAttack: false, Skill: false, Charge: false } && VerticalSpeed < StillSpeed)
            MyAnimator.SetTrigger(HeroSignals.JumpDown);
    }

    /// <summary>
    /// Gives the animator's number and the skeleton's time scale the same value, so the two keep
    /// step.
    /// </summary>
    private void SetSpeed(string number, float speed)
    {
        MyAnimator.SetNumber(number, speed);
        MySkeletonAnimation.TimeScale = speed;
    }
}
