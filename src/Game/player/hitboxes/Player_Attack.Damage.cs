/*
 * Settles what a blow does to one enemy. Hit rolls the chances, applies stun and runes, deals the
 * amount that Damage works out, and lets Reward shake the camera, restore AP and call the pet.
 */
namespace Tessivar.Game;

public sealed partial class Player_Attack
{
    private const float FrozenSeconds = 2;
    private const string AttackingPets = "Attack";

    public static readonly Color FrozenTint = new(0.36f, 0.44f, 1);

    private static void CallPet(Player hero)
    {
        if (hero.Pet is { Node.Active: true } pet && Txt_Data.Instance.Pet.ById(pet.Unique_Id) is { Category: AttackingPets })
            pet.Attack();
    }

    private void Hit(Enemy enemy, Collider target)
    {
        Enemy = enemy;
        // Both chances are rolled before the early return, so a blow without effect still draws
        // from Rng.Rules.
        bool isCritical = Rng.Rules.Range(0, 100) < Stats.TotalCritPercent;
        bool freezes = Rng.Rules.Range(0f, 1f) < Runes.Frozen * Saved.Rune_Frozen;
        if (enemy.Immortal || enemy.Hp < 1 || Hero is not { } hero)
            return;

        ApplyCrowdControl(target);
        if (Rune_Effect)
        {
            if (freezes)
                Stun(target, FrozenSeconds, FrozenTint);
            // At rune level 3 the coefficient is Lightning[1] + 2 * Lightning[2]; level 0 is
            // turned away inside LightningAttack.
            hero.LightningAttack(enemy, Runes.Lightning[0], Runes.Lightning[1] + Runes.Lightning[2] * (Saved.Rune_Lightning - 1));
        }

        var (damage, type) = Damage(isCritical);
        enemy.TakeDamage(damage, Coefficient, type, CritApply && IsLifeSteal);
        if (type == FontType.Damaged_Crit)
            PlaySound(SoundIds.CriticalBlow);
        Reward(hero);
        if (Get_AP && PlayerData.Instance.ArtifactBuff is { EnduranceGlove: >= 1 } buffs)
        {
            // Each such blow uses up one charge and strikes the enemy with its own HitDamage.
            buffs.EnduranceGlove--;
            enemy.TakeDamage(enemy.HitDamage, Coefficient, FontType.Damaged_Normal, false);
        }
    }

    private (float Amount, FontType Type) Damage(bool isCritical)
    {
        int power = Stats.TotalPower;
        // Without CritApply the critical roll is ignored.
        if (!CritApply)
            return IsMagic ? (Stats.TotalMagicPower, FontType.Damaged_Magic) : (power, FontType.Damaged_Normal);

        // With power 100, a rune factor of 0.1 and level 2, a jump attack deals 100 + 0.1 * 200 =
        // 120.
        float amount = JumpAttack ? power + Runes.JumpAttackDamage * (Saved.Rune_JumpAttackDamage * power) : power;
        if (!isCritical)
            return (amount, FontType.Damaged_Normal);

        // A critical blow on the ground drops its fraction.
        return (JumpAttack ? amount * Stats.TotalCritDamage / 100 : (long)power * Stats.TotalCritDamage / 100, FontType.Damaged_Crit);
    }

    private void Reward(Player hero)
    {
        if (Quake && !FinalAttack)
            hero.Shake(0.15f, 0.1f);
        else if (Quake && Get_AP)
            hero.Shake(0.3f, 0.2f);

        if (Get_AP)
        {
            // With 15 intelligence a plain blow gains 2 + 1.5 and a final one 6 + 3. The fraction
            // is dropped only after the bonuses are added, and MaxAp caps the result.
            float gain = FinalAttack ? 6 + Stats.Stat_TotalInt * 0.2f : 2 + Stats.Stat_TotalInt * 0.1f;
            Stats.Ap = Math.Min(Stats.MaxAp, Stats.Ap + (int)(gain + Saved.Socket_ApUp + Saved.Enchant_AttackAp));
        }
        if (FinalAttack)
            CallPet(hero);
    }
}
