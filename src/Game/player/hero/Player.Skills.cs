/*
 * Runs the heroes' skills. Use_Skill checks and pays, shows the effect named in the skill's row,
 * then looks the id up in SkillUses, whose entry hands numbers from FixedData to the skill's own
 * method. Those methods place hitboxes with Cast, start a timed buff or summon a shadow. Hotaru's
 * two parameterless methods only play a sound and trigger an animation, while their overloads with
 * parameters do the work once Use_Skill runs.
 */
namespace Tessivar.Game;

public sealed partial class Player
{
    private static readonly Vec2[] ShurikenWays = [Vec2.Right, Vec2.Left, Vec2.Up, Vec2.Down];

    /// <summary>
    /// TripleCharge goes through StartRoutine because its method yields steps; called plainly, it
    /// would do nothing.
    /// </summary>
    private static readonly Dictionary<string, Action<Player, Skill_Data, FixedData.ChangeSkill_Value>> SkillUses = new()
    {
        [SkillIds.BloodExplosion] = (hero, _, values) => hero.C2_Skill1(values.Skill_BloodExplosion, values.Wilhelm_Effect_Unique_Id),
        [SkillIds.BloodLaser] = (hero, _, values) => hero.C2_Skill2(values.Skill_BloodLaser, values.Wilhelm_Effect_Unique_Id),
        [SkillIds.Rapid] = (hero, row, values) => hero.C3_Skill1(row.CoolTime, values.Skill_Rapid[0], values.Skill_Rapid[1]),
        [SkillIds.TripleCharge] = (hero, _, values) =>
            hero.StartRoutine(hero.C3_Skill2(values.Skill_TripleCharge, values.Natalia_Effect_Unique_Id)),
        [SkillIds.ShadowPartner] = (hero, _, values) => hero.C4_Skill1(values.Skill_ShadowPartner),
        [SkillIds.ShurikenCyclone] = (hero, _, values) => hero.C4_Skill2(values.Skill_ShurikenCyclone, values.Hotaru_Effect_Unique_Id),
        [SkillIds.Buyitem] = (hero, _, values) =>
            hero.C5_Skill1(values.Skill_Buyitem[0], values.Skill_Buyitem[2], values.Tammy_Effect_Unique_Id),
        [SkillIds.Sellitem] = (hero, _, values) =>
            hero.C5_Skill2(values.Skill_Sellitem[0], values.Skill_Sellitem[1], values.Tammy_Effect_Unique_Id),
    };

    private static FixedData.ChangeSkill_Value SkillValues => FixedData.Instance.ChangeSkill_value;

    /// <summary>Pays for a skill and runs it. For all but Natalia this comes at the hit of the skill's animation.</summary>
    public void Use_Skill(string unique_Id)
    {
        // Both checks come before the payment, so a refused use or an unknown id costs nothing.
        if (!MayUsePowers || Txt_Data.Instance.Skill.ById(unique_Id) is not { } row)
            return;

        PayForPower(row.Use_Ap);
        SkillEffect(row);
        // An id without an entry is still paid for and shows its effect, but does nothing more.
        SkillUses.GetValueOrDefault(unique_Id)?.Invoke(this, row, SkillValues);
    }

    /// <summary>Starts the animation of Hotaru's first skill.</summary>
    public void C4_Skill1()
    {
        PlaySound(SoundIds.ShadowPartner);
        MyAnimator.SetTrigger(HeroSignals.HotaruFirstSkill);
    }

    /// <summary>Starts the animation of Hotaru's second skill.</summary>
    public void C4_Skill2()
    {
        PlaySound(SoundIds.ShurikenCyclone);
        MyAnimator.SetTrigger(HeroSignals.HotaruSecondSkill);
    }

    private void SkillEffect(Skill_Data row)
    {
        // Takes the first tag that is not NoEffect, and shows nothing if there is none. The hero's
        // scale is copied because the sign of its X is his facing.
        if (row.Effect.Find(tag => tag != NoEffect) is { } shown)
            ShowPower(shown, row.Pos, row.Type == LastingEffect ? row.EffectSecond : null)?.LocalScale = Node.LocalScale;
    }

    private void C2_Skill1(float coefficient, string effect_Unique_Id)
    {
        Quake();
        Cast(PoolTags.BloodExplosion, coefficient, effect_Unique_Id, Position, Node.LocalScale);
    }

    private void C2_Skill2(float coefficient, string effect_Unique_Id)
    {
        Quake();
        Cast(PoolTags.BloodLaser, coefficient, effect_Unique_Id, C2_Pos[3].Position, Node.LocalScale);
    }

    private void C3_Skill1(float second, float attackSpeed, float moveSpeed)
    {
        // The casts drop fractions, so 0.9 would add 0. Both amounts are added to what the
        // counters already hold.
        StartSkillBuff(SkillIds.Rapid, second);
        ArtifactBuff.OnslaughtRing += (int)attackSpeed;
        ArtifactBuff.RapidRing += (int)moveSpeed;
    }

    private void C4_Skill1(float coefficient)
    {
        PlaySound(SoundSlots.Smoke);
        VanishInShadow();
        // The ray skips the hero's own node, which it could otherwise hit at once. With the hero
        // at x = 5, a hit within one unit to the right puts the shadow at 5, and a free way puts
        // it at 4.
        var hitRight = Physics.Raycast(Position.XY + Vec2.Up * 0.3f, Vec2.Right, 1, ~LayerMask.Of(), except: Node);
        Summon(PoolTags.HotaruShadow, hitRight.IsHit ? Position.XY : Position.XY + Vec2.Left, coefficient, isMagic: false);
    }

    private void C4_Skill2(float coefficient, string effect_Unique_Id)
    {
        SpawnEffect(PoolTags.ShadowFlash);
        // When the pool yields no shuriken, Cast returns null and only that direction is left out.
        foreach (var way in ShurikenWays)
            Cast(PoolTags.Shuriken, coefficient, effect_Unique_Id, CenterPos.Position, Vec3.One)?.Node.Get<Moving>().Direction = way;
    }

    /// <summary>
    /// Of Skill_Buyitem, entry 0 arrives as the coefficient and entry 2 as the buff's seconds;
    /// entry 1, the buff's strength, is read in the body.
    /// </summary>
    private void C5_Skill1(float coefficient, float second, string effect_Unique_Id)
    {
        Quake();
        PlaySound(SoundIds.BuyItem);
        Cast(PoolTags.Buyitem, coefficient, effect_Unique_Id, C5_Pos[4].Position, Node.LocalScale);
        StartSkillBuff(SkillIds.Buyitem, second);
        ArtifactBuff.Tammy_Buff = (int)SkillValues.Skill_Buyitem[1];

        // The button recomputed the stats at the press, which was before this.
        Hub.TotalStat_Apply();
    }

    private void C5_Skill2(float coefficient, float second, string effect_Unique_Id)
    {
        Quake();
        // A null scale keeps the hitbox's own. The stun is read only when a blow lands, so it can
        // be set after Cast has switched the hitbox on.
        if (Cast(PoolTags.Sellitem, coefficient, effect_Unique_Id, C5_Pos[5].Position, scale: null) is { } stock)
            (stock.CC_Type, stock.CC_Time) = (PlayerAttack_CC.Stun, second);
    }

    private void StartSkillBuff(string skill, float seconds)
    {
        Buff_Normal(BuffKeys.Skill + skill, seconds, SoundIds.Rapid);
        SpawnEffect(PoolTags.Onslaught, seconds);
    }

    private void Quake() => Shake(0.3f, 0.3f);
}
