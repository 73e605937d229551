/*
 * Keeps the hero's crowd control: what still runs in the CrowdControl list, what is in force in
 * Ailments, and what is seen through the overlays. CC_Reduce counts the entries down and passes an
 * expired one to Expire, while AllCC_Cancel ends everything at once for death and revival. SpawnCC
 * only shows the overlay; it adds no entry and sets no ailment. Knockback and damage over time run
 * as routines beside the list, and the damage routine looks into it before each loss.
 */
namespace Tessivar.Game;

public sealed partial class Player
{
    private const float KnockbackRayLength = 10;
    private const float KnockbackWallGap = 1;
    private const float LeastPoisonedHealth = 0.01f;

    private bool knockback;
    private Routine? damageOverTime;

    /// <summary>At most one entry of each kind.</summary>
    public List<SetCrowdControl> CrowdControl { get; } = [];

    /// <summary>
    /// Must be assigned before the first root or AllCC_Cancel, as ShowOverlay uses it without a
    /// null check.
    /// </summary>
    public Node CC_Rooted { get; set; } = null!;
    public Node[] CC_Darkness { get; set; } = [];

    /// <summary>Puts the hero in the hurt pose.</summary>
    public void Damaged()
    {
        if (!State.Die)
            MyAnimator.SetFlag(HeroSignals.Damaged, true);
    }

    /// <summary>Ends the hurt pose, also one that is still waiting for a roll or a skill to end.</summary>
    public void StunRelease() => MyAnimator.SetFlag(HeroSignals.Damaged, false);

    /// <summary>
    /// Only the sideways part of the push counts, and the hero is turned against it, so a push to
    /// the right leaves him facing left.
    /// </summary>
    public void Knuckback(Vec2 dir, float ccSecond, float coefficient)
    {
        if (State.Die)
            return;

        // The wall is looked for once, before he moves; Knockback then compares his position with
        // this fixed point in each frame.
        var wall = Physics.Raycast(Feet_Pivot_Ray[2].Position, dir, KnockbackRayLength, GameLayers.GroundOnly);
        MyRigidbody.AddImpulse(new(dir.X * coefficient, 0));

        // A push from straight above or below would otherwise flatten the hero to nothing.
        if (dir.X != 0)
            Face(-MathF.Sign(dir.X));
        StartRoutine(Knockback(wall, ccSecond));
    }

    /// <summary>Poison and venom share this one routine, so the later of the two stops the other's damage.</summary>
    public void DotDamageReduce(CC ccType, float second, float damaged) =>
        Restart(ref damageOverTime, DotDamage(ccType, second, (int)damaged));

    public void SpawnCC(CC ccType) => ShowOverlay(ccType, true);

    public void AllCC_Cancel()
    {
        // With the list empty, a damage routine that is still running finds no entry of its kind
        // and takes no health.
        CrowdControl.Clear();
        EndAbyss();
        Ailments.Rooted = Ailments.Poison = Ailments.Venom = Ailments.Knuckback = Ailments.Grab = Ailments.Darkness = false;
        Ailments.Slowed = 0;
        ShowOverlay(CC.Rooted, false);
        ShowOverlay(CC.Darkness, false);
        StunRelease();
    }

    private static void EndAbyss()
    {
        if (!Ailments.Abyss)
            return;

        // Lowered before the call, so that the stats are applied with the ailment already gone.
        Ailments.Abyss = false;
        Hub.TotalStat_Apply();
    }

    private void CC_Reduce()
    {
        // Runs backwards because RemoveAt shifts the later entries down, which a forward loop
        // would skip.
        for (int i = CrowdControl.Count - 1; i >= 0; i--)
        {
            var entry = CrowdControl[i];
            if (entry.CC_Duration > 0)
            {
                // An entry that falls to zero or below here expires on the next call: 0.01 s left
                // less a 0.02 s frame gives -0.01, and the next pass removes it.
                entry.CC_Duration -= Time.Delta;
                continue;
            }

            entry.CC_Duration = 0;
            CrowdControl.RemoveAt(i);
            Expire(entry.CC_Type);
        }
    }

    // A grab outlasts its entry: only the grabber, or the end of all crowd control, lets go.
    private void Expire(CC kind)
    {
        ShowOverlay(kind, false);
        switch (kind)
        {
            case CC.Rooted:
                Ailments.Rooted = false;
                break;
            case CC.Poison:
                Ailments.Poison = false;
                break;
            case CC.Venom:
                Ailments.Venom = false;
                break;
            case CC.Slowed:
                Ailments.Slowed = 0;
                break;
            case CC.Knuckback_Fixed or CC.Knuckback_Relative:
                StunRelease();
                break;
            case CC.Abyss:
                EndAbyss();
                break;
        }
    }

    /// <summary>
    /// Kinds other than Rooted and Darkness have no overlay, so callers may pass any kind.
    /// </summary>
    private void ShowOverlay(CC kind, bool shown)
    {
        if (kind == CC.Rooted)
            CC_Rooted.Active = shown;
        if (kind != CC.Darkness)
            return;

        foreach (var overlay in CC_Darkness)
            overlay.Active = shown;
    }

    private IEnumerator<Wait> Knockback(RayHit wall, float ccSecond)
    {
        // A miss never counts as near. With the wall at X 5, a hero pushed right stops once his
        // centre reaches 4.
        bool IsNearWall() => wall.IsHit && MathF.Abs(CenterPos.Position.X - wall.Point.X) <= KnockbackWallGap;

        knockback = true;
        for (float seconds = 0; seconds < ccSecond && !IsNearWall(); seconds += Time.Delta)
            yield return Wait.Frame;
        knockback = false;
        // Takes away what is left of the impulse, which would otherwise carry him on after the
        // time is up.
        MyRigidbody.Velocity = Vec2.Zero;
    }

    /// <summary>
    /// Never ends by itself: without an entry of its kind it idles until DotDamageReduce restarts
    /// it. The wait comes first, so the first loss falls one interval after the start.
    /// </summary>
    private IEnumerator<Wait> DotDamage(CC ccType, float second, int loss)
    {
        Predicate<SetCrowdControl> isThisKind = entry => entry.CC_Type == ccType;
        while (true)
        {
            yield return Wait.Seconds(second);
            // Stops at one hundredth of full health: of 500, the last loss can fall at 6 but not
            // at 5. Together with the floor of 1 below, this damage cannot kill, so no DieCheck
            // follows.
            if (CrowdControl.Exists(isThisKind) && Stats.TotalMaxHp * LeastPoisonedHealth < Stats.Hp && !IsUnDead)
            {
                FontSpawn("", loss, FontType.Damaged_Fixed);
                Stats.Hp = Math.Max(1, Stats.Hp - loss);
            }
        }
    }
}
