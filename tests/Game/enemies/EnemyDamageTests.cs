/*
 * Checks how a hit on a monster becomes lost health, and what a kill or a departure pays. Most
 * tests use a dummy that does nothing by itself and call the damage or drop methods directly, then
 * compare health, experience or the pickups in the world. Where chance plays a part, Rng.Rules is
 * replaced by Dice before the call, which makes the result exact.
 */
namespace Tessivar.Tests;

public sealed class EnemyDamageTests : EnemyTest
{
    /// <summary>
    /// Without pierce, 100 defence leaves two thirds of a physical hit (301 gives 200.67, so 200)
    /// and half of a magic one (150.5, so 150). Pierce of 200 turns the defence into -100, which
    /// adds a sixth (351.17) or a quarter (376.25). With no defence, pierce adds nothing. A fixed
    /// hit skips defence and coefficient alike: 25.8 / 2 = 12.9, so 12. The least damage is 1.
    /// </summary>
    [Theory]
    [InlineData(FontType.Damaged_Normal, 301, 100, 0, 200)]
    [InlineData(FontType.Damaged_Crit, 301, 100, 200, 351)]
    [InlineData(FontType.Damaged_Normal, 300.5f, 0, 70, 300)]
    [InlineData(FontType.Damaged_Magic, 301, 100, 0, 150)]
    [InlineData(FontType.Damaged_Magic, 301, 100, 200, 376)]
    [InlineData(FontType.Damaged_Fixed, 25.8f, 100, 0, 12)]
    [InlineData(FontType.Damaged_Normal, 0.4f, 0, 0, 1)]
    public void Defence_and_pierce_shape_a_hit(FontType type, float force, int defence, int pierce, int expected)
    {
        // The defence that should not count is set to 999, so reading the wrong one would show at
        // once.
        Monster_All dummy = Dummy();
        (dummy.Def, dummy.Mdef) = type == FontType.Damaged_Magic ? (999, defence) : (defence, 999);
        Stats.TotalArmorPierce = pierce;
        Rng.Rules = new Dice();
        dummy.TakeDamage(force / 2, coefficient: 2, type, isLifeSteal: false);
        Assert.Equal(expected, dummy.MaxHp - dummy.Hp);
    }

    [Fact]
    public void Only_physical_hits_spend_the_glove_and_steal_life()
    {
        Monster_All dummy = Dummy();
        Rng.Rules = new Dice();
        (Stats.Hp, Stats.LifeSteal, Hero.ArtifactBuff.EnduranceGlove) = (50, 0.1f, 1);
        // The magic hit comes first: it must leave the glove for the physical hit below, and heal
        // nothing although life steal is asked for.
        dummy.TakeDamage(20.2f, 1, FontType.Damaged_Magic, isLifeSteal: true);
        Assert.Equal((20, 50, 1), (dummy.HitDamage, Stats.Hp, Hero.ArtifactBuff.EnduranceGlove));

        dummy.TakeDamage(20.2f, 1, FontType.Damaged_Normal, isLifeSteal: true);
        int gloved = (int)(20.2f * FixedData.Instance.Artifact_value.Artifact_EnduranceGlove[0]);
        Assert.Equal((gloved, 51, 0), (dummy.HitDamage, Stats.Hp, Hero.ArtifactBuff.EnduranceGlove));
    }

    [Fact]
    public void A_kill_pays_once_and_the_body_goes_when_its_animation_ends()
    {
        Monster_All slime = Slime();
        slime.Immortal = true;
        slime.TakeDamage(999, 1, FontType.Damaged_Fixed, false);
        Assert.Equal(slime.MaxHp, slime.Hp);

        slime.Immortal = false;
        slime.TakeDamage(999, 1, FontType.Damaged_Fixed, false);
        // A second blow on the dying slime must not pay its experience again.
        slime.TakeDamage(999, 1, FontType.Damaged_Fixed, false);
        Assert.Equal((slime.Exp, false, true), (Run.CurrentExp, slime.HpBar!.Active, slime.Node.Active));
        Assert.Empty(Player.EnemyList);
        Game.Until(() => !slime.Node.Active, "the body to go", seconds: 1);
    }

    /// <summary>
    /// Without a bonus, 29,999 is just under the first threshold of 30,000 and gives Stone; 45,000
    /// lies under the second and gives Coal, one pickup for each of its two units. Gold needs a
    /// roll below 50,000, so 50,000 itself pays none.
    /// </summary>
    [Theory]
    [InlineData(29_999, 0, "Stone", true)]
    [InlineData(45_000, 0, "Coal Coal", true)]
    [InlineData(45_000, 20_000, "", true)]
    [InlineData(50_000, 0, "Coal Coal", false)]
    [InlineData(85_000, 20_000, "Stone", false)]
    public void A_roll_picks_the_drop_by_its_thresholds_and_the_loot_bonus_never_helps_gold(int roll, int bonus, string items, bool gold)
    {
        Monster_All dummy = Dummy();
        (dummy.Item_Material, dummy.Item_Material_Amount) = (["Stone", "Coal", "-"], [1, 2, 1]);
        (dummy.Material_Chance, dummy.Gold_Chance, Stats.TotalLootUp) = ([30_000, 60_000, 90_000], 50_000, bonus);
        Rng.Rules = new Dice(roll);
        dummy.GoldDrop();
        dummy.ItemDrop();
        Assert.Equal(items, string.Join(' ', World.All<DropItem>().Select(pickup => pickup.Unique_Id)));
        Assert.Equal(gold ? [dummy.Gold] : [], World.All<DropGold>().Select(pickup => (int)pickup.Price));
    }

    [Fact]
    public void Leaving_the_stage_kills_without_reward()
    {
        Monster_All slime = Slime();
        slime.Active_Off_Stage_Clear();
        Assert.Equal((true, 0, 0), (slime.Die, slime.Hp, Run.CurrentExp));
    }
}
