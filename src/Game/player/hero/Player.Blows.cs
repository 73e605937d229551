/*
 * Turns each step of a hero's attack into a blow from the object pool, and shows the effects that
 * go with it. The step methods look at Game.CurrentPlayer to pick a pool tag, and that tag then
 * decides which object is taken and, through PointOf, where it appears. A blow is made in a fixed
 * order: TakeBlow fetches it and resets its flags, the caller adjusts it, and Launch places,
 * scales and activates it. When the pool has nothing to give, the blow is silently left out.
 */
namespace Tessivar.Game;

public sealed partial class Player
{
    /// <summary>
    /// Damage coefficient of the heavy steps, against 1 for the light ones.
    /// </summary>
    private const float HeavyBlow = 1.5f;

    // The points at which each hero's blows and effects appear: Marsen, Wilhelm, Natalia, Hotaru, Tammy.
    public Node[] C1_Pos { get; set; } = [];
    public Node[] C2_Pos { get; set; } = [];
    public Node[] C3_Pos { get; set; } = [];
    public Node[] C4_Pos { get; set; } = [];
    public Node[] C5_Pos { get; set; } = [];

    /// <summary>Where a heavy blow meets the ground.</summary>
    public Node ImpactPoint => C1_Pos[3];

    private static int RangeRunes => All_Data.Instance.Rune_AttackRange;

    /// <summary>The hero's scale, grown away from zero by the attack-range runes.</summary>
    private Vec3 ReachScale
    {
        get
        {
            // Growth is subtracted from X when he faces left, because his X scale is negative
            // then. With a growth of 0.2, (1, 1, 1) becomes (1.2, 1.2, 1.2) and (-1, 1, 1) becomes
            // (-1.2, 1.2, 1.2). FacesRight must agree with the sign of X, or the width would
            // shrink.
            float growth = FixedData.Instance.Rune_value.AttackRange * RangeRunes;
            return Node.LocalScale + new Vec3(FacesRight ? growth : -growth, growth, growth);
        }
    }

    public void Attack_1() => LightStep(PoolTags.Attack1, PoolTags.WilhelmAttack1, PoolTags.HotaruAttack1, PoolTags.TammyAttack1);

    public void Attack_2() => LightStep(PoolTags.Attack2, PoolTags.WilhelmAttack2, PoolTags.HotaruAttack2, PoolTags.TammyAttack2);

    /// <summary>
    /// Natalia's third step is not marked final, because her combo goes on to Attack_4.
    /// </summary>
    public void Attack_3()
    {
        if (Game.CurrentPlayer == HeroIds.Hotaru)
            C4_Attack(PoolTags.HotaruAttack3);
        else if (Game.CurrentPlayer == HeroIds.Tammy)
            C5_Attack(PoolTags.TammyAttack3);
        else
            HeavyStep(isFinal: Game.CurrentPlayer != HeroIds.Natalia);
    }

    /// <summary>
    /// Reuses the blow of the third step, this time marked as final.
    /// </summary>
    public void Attack_4() => HeavyStep(isFinal: true);

    public void JumpAttack()
    {
        if (Game.CurrentPlayer == HeroIds.Natalia)
            C3_Attack(PoolTags.NataliaJumpAttack1);
        else
            LightStep(PoolTags.JumpAttack, PoolTags.WilhelmJumpAttack, PoolTags.HotaruJumpAttack1, PoolTags.TammyJumpAttack);
        if (Game.CurrentPlayer == HeroIds.Wilhelm)
            Shake(0.1f, 0.1f);
    }

    /// <summary>
    /// Only Natalia and Hotaru have a second blow in the air; for the others this does nothing.
    /// </summary>
    public void JumpAttack_2()
    {
        if (Game.CurrentPlayer == HeroIds.Natalia)
            C3_Attack(PoolTags.NataliaJumpAttack2);
        else if (Game.CurrentPlayer == HeroIds.Hotaru)
            C4_Attack(PoolTags.HotaruJumpAttack2);
    }

    /// <summary>A blow of Marsen's or Natalia's, the only ones that the attack-range rune enlarges.</summary>
    public void SpawnAttack(string tag, float coefficient, bool quake, bool critApply, bool isMagic, bool isFinalAttack)
    {
        if (TakeBlow(tag, coefficient) is not { } blow)
            return;

        (blow.Quake, blow.CritApply, blow.IsMagic) = (quake, critApply, isMagic);
        // The isFinalAttack argument counts for this tag only; with other tags it is ignored.
        if (tag == PoolTags.Attack3)
            blow.FinalAttack = isFinalAttack;
        // The points must move before Launch, which reads the blow's position from them. Each is
        // worked out from its base and not from where it stands, so repeated blows don't push it
        // further out. With 4 runes this one lies at (0.65 + 0.11, 0.4 + 0.01) = (0.76, 0.41).
        C1_Pos[0].LocalPosition = new Vec2(0.65f, 0.4f) + new Vec2(0.0275f, 0.0025f) * RangeRunes;
        C1_Pos[1].LocalPosition = new Vec2(0.125f, 0.32f) + new Vec2(0.02875f, 0.009f) * RangeRunes;
        C1_Pos[2].LocalPosition = new Vec2(0.62f, 0.8f) + new Vec2(0.039f, 0.0825f) * RangeRunes;
        Launch(blow, tag, ReachScale);
    }

    public void C2_Attack(string tag) => SpawnOwnSizedBlow(tag, coefficient: 1);

    public void C4_Attack(string tag) => SpawnOwnSizedBlow(tag, coefficient: 1);

    /// <summary>
    /// The null keeps the coefficient that the pooled blow already carries.
    /// </summary>
    public void C5_Attack(string tag) => SpawnOwnSizedBlow(tag, coefficient: null);

    /// <summary>One of Natalia's blows in the air, which ride along with her.</summary>
    public void C3_Attack(string tag)
    {
        if (TakeBlow(tag, coefficient: 1) is not { } blow)
            return;

        // The trace follows the same point at which Launch places the blow, so it starts where it
        // will be held.
        blow.Node.Find<Trace>()?.Target = PointOf(tag);
        Launch(blow, tag, Node.LocalScale);
    }

    public void SpawnEffect(string tag)
    {
        switch (tag)
        {
            case PoolTags.GroundImpact:
                // The impact point moves forward with the runes, for example to 0.9 + 0.2 = 1.1
                // with 5 of them. It has to move before its world position is read on the next
                // line. The SmiteGlove cases use the point as it stands and don't work it out
                // again.
                ImpactPoint.LocalPosition = new(0.9f + 0.04f * RangeRunes, 0);
                ShowEffect(tag, ImpactPoint.Position, ReachScale);
                break;
            case PoolTags.JumpAttack:
                // The runes enlarge only width and height here; the depth stays the hero's own.
                ShowEffect(tag, CenterPos.Position, ReachScale with { Z = Node.LocalScale.Z });
                break;
            // The guard itself shows the effect and hands its node to the case, so the hitbox is
            // filled in only when there is one.
            case PoolTags.SmiteGlove when ShowEffect(tag, ImpactPoint.Position, Node.LocalScale) is { } smite:
                var hitbox = smite.Get<Player_MagicAttack>();
                (hitbox.Magic, hitbox.Coefficient) = (true, FixedData.Instance.Artifact_value.Artifact_SmiteGlove);
                break;
            case PoolTags.SmiteGloveEffect:
                // No scale is set here, so the facing changes only the offset: 0.65 to the right
                // or 1 to the left.
                Pool.Show(tag, ImpactPoint.Position.XY + new Vec2(FacesRight ? 0.65f : -1, 0));
                break;
            default:
                ShowEffect(tag, Position, Node.LocalScale with { Z = 1 });
                break;
        }
    }

    /// <summary>
    /// Returns null when the pool gives nothing, in which case the scale is skipped too.
    /// </summary>
    private static Node? ShowEffect(string tag, Vec3 position, Vec3 scale)
    {
        var effect = Pool.Show(tag, position);
        effect?.LocalScale = scale;
        return effect;
    }

    private static Player_Attack? TakeBlow(string tag, float? coefficient)
    {
        if (Pool.SpawnFromPool<Player_Attack>(tag) is not { } blow)
            return null;

        blow.Coefficient = coefficient ?? blow.Coefficient;
        // Set again on every use, because a pooled blow may still hold what its last user wrote. A
        // caller that wants another value must write it after this call, as SpawnAttack does with
        // CritApply.
        blow.CritApply = blow.Get_AP = blow.IsLifeSteal = blow.Rune_Effect = true;
        return blow;
    }

    private void LightStep(string commonTag, string wilhelmTag, string hotaruTag, string tammyTag)
    {
        // Marsen and Natalia have no branch of their own and share the common tag.
        if (Game.CurrentPlayer == HeroIds.Wilhelm)
            C2_Attack(wilhelmTag);
        else if (Game.CurrentPlayer == HeroIds.Hotaru)
            C4_Attack(hotaruTag);
        else if (Game.CurrentPlayer == HeroIds.Tammy)
            C5_Attack(tammyTag);
        else
            SpawnAttack(commonTag, coefficient: 1, quake: true, critApply: true, isMagic: false, isFinalAttack: false);
    }

    private void HeavyStep(bool isFinal)
    {
        SpawnAttack(PoolTags.Attack3, HeavyBlow, quake: true, critApply: true, isMagic: false, isFinal);
        SpawnEffect(PoolTags.GroundImpact);
    }

    private void SpawnOwnSizedBlow(string tag, float? coefficient)
    {
        if (TakeBlow(tag, coefficient) is not { } blow)
            return;

        // Marks the last step of each of these three heroes' combos. The |= only ever adds the
        // mark and never takes away one that the blow already has.
        blow.FinalAttack |= tag is PoolTags.WilhelmAttack2 or PoolTags.HotaruAttack3 or PoolTags.TammyAttack3;

        // The copy may still be mirrored from its last use.
        var size = blow.Node.LocalScale;
        // The absolute values drop the old mirroring, so that the hero's scale alone decides the
        // side. A copy left at (-2, 1.5) and a hero at (-1, 1) give (-2, 1.5); without them X
        // would come out as 2 and the blow would face the wrong way.
        Launch(blow, tag, new Vec2(MathF.Abs(size.X), MathF.Abs(size.Y)) * Node.LocalScale.XY);
    }

    private void Launch(Player_Attack blow, string tag, Vec3 scale)
    {
        // A tag without a point leaves the blow where it is.
        blow.Position = (PointOf(tag) ?? blow.Node).Position;
        blow.Node.LocalScale = scale;
        // Activated last, so that the blow already has its settings, place and size when it wakes.
        blow.Node.Active = true;
    }

    /// <summary>
    /// A new blow needs its tag here as well, or it gets no point.
    /// </summary>
    private Node? PointOf(string tag) => tag switch
    {
        PoolTags.Attack1 => C1_Pos[0],
        PoolTags.Attack2 => C1_Pos[1],
        PoolTags.Attack3 => C1_Pos[2],
        PoolTags.JumpAttack => C1_Pos[4],
        PoolTags.WilhelmAttack1 => C2_Pos[0],
        PoolTags.WilhelmAttack2 => C2_Pos[1],
        PoolTags.WilhelmJumpAttack => C2_Pos[2],
        PoolTags.NataliaJumpAttack1 => C3_Pos[0],
        PoolTags.NataliaJumpAttack2 => C3_Pos[1],
        PoolTags.HotaruAttack1 => C4_Pos[0],
        PoolTags.HotaruAttack2 => C4_Pos[1],
        PoolTags.HotaruAttack3 => C4_Pos[2],
        PoolTags.HotaruJumpAttack1 => C4_Pos[3],
        PoolTags.HotaruJumpAttack2 => C4_Pos[4],
        PoolTags.TammyAttack1 => C5_Pos[0],
        PoolTags.TammyAttack2 => C5_Pos[1],
        PoolTags.TammyAttack3 => C5_Pos[2],
        PoolTags.TammyJumpAttack => C5_Pos[3],
        _ => null,
    };
}
