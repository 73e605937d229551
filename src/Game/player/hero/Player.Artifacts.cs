/*
 * Runs the hero's artifacts by id. Use_Artifact finds the table row, takes the points, spawns the
 * row's effects, runs the matching entry of ArtifactUses, has the hub apply the stats again and,
 * for a consumable, marks a slot as spent. The entries take their numbers from Values or from the
 * row's EffectSecond, so balance changes belong in the data and not here. ShowPower takes effects
 * from the pool and sets them at one of three points on the hero.
 */
namespace Tessivar.Game;

public sealed partial class Player
{
    private const string NoEffect = "-";
    private const string LastingEffect = "Buff";
    private const float LightningRange = 100;
    private const float MagnetSeconds = 3;

    /// <summary>
    /// Keys must match the artifact ids exactly. An id with a row but no entry still costs its
    /// points and shows its effects, but does nothing more. The table is static, so the hero comes
    /// in as an argument, and Values is read when an artifact is used, not when the table is built.
    /// </summary>
    private static readonly Dictionary<string, Action<Player, Artifact_Data>> ArtifactUses = new()
    {
        ["LightningOrb"] = (hero, _) => hero.LightningOrb(Values.Artifact_LightingOrb[1], Values.Artifact_LightingOrb[0], LightningRange),
        ["BlizzardOrb"] = (hero, row) => hero.BlizzardOrb(row.EffectSecond, Values.Artifact_BlizzardOrb),
        ["ExplosionOrb"] = (hero, _) => hero.ExplosionOrb(PoolTags.OrbExplosion, Values.Artifact_ExplosionOrb, 1, hero.CenterPos.Position),
        ["EndBook"] = (hero, _) => hero.EndBook(Values.Artifact_EndBook[0], Values.Artifact_EndBook[1]),
        ["SmiteGlove"] = (hero, _) => hero.SmiteGlove(),
        ["SilverPick"] = (hero, _) => hero.SliverPick(Values.Artifact_SilverPick),
        ["Butterfly"] = (hero, _) => hero.Butterfly(),
        ["ShadowPartner"] = (hero, _) => hero.arti_ShadowPartner = hero.ShadowPartner(Values.Artifact_ShadowPartner),
        ["PotionSmall"] = (hero, _) => hero.Heal_Position(Values.Artifact_PotionSmall[0], Values.Artifact_PotionSmall[1]),
        ["PotionMiddle"] = (hero, _) => hero.Heal_Position(Values.Artifact_PotionMiddle[0], Values.Artifact_PotionMiddle[1]),
        ["PotionBig"] = (hero, _) => hero.Heal_Position(Values.Artifact_PotionBig[0], Values.Artifact_PotionBig[1]),
        ["PotionCharge"] = (hero, row) => hero.StartRoutine(hero.Heal_Vitality(row.EffectSecond, Values.Artifact_PotionCharge)),
        ["QuestionablePotion"] = (hero, _) =>
            hero.QuestionablePostion(Values.Artifact_QuestionablePotion[0], Values.Artifact_QuestionablePotion[1]),
        ["QuestionableOrb"] = (hero, _) =>
        {
            var gains = Values.Artifact_QuestionableOrb;
            hero.QuestionableOrb((int)gains[0], (int)gains[1], (int)gains[2], (int)gains[3]);
        },
        ["SaverOrb"] = (hero, _) => hero.SaverOrb(Values.Artifact_SaverOrb),
        ["MagicBag"] = (_, _) => MagicBag(Values.Artifact_MagicBag),
        ["Magnetite"] = (hero, _) => hero.StartRoutine(hero.MagnetLump(MagnetSeconds)),
        ["PowerGlove"] = (_, row) => PowerGlove(row.EffectSecond),
        ["PhantomFeather"] = (_, row) => PhantomFeather(row.EffectSecond),
        ["LeatherGlove"] = (_, row) => LeatherGlove(row.EffectSecond),
        ["BerserkerBloodStone"] = (_, row) => BerserkerBloodStone(row.EffectSecond),
        ["GrayBoots"] = (_, row) => GrayBoots(row.EffectSecond),
        ["GrayCloak"] = (_, row) => GrayCloak(row.EffectSecond),
        ["GrayGlove"] = (_, row) => GrayGlove(row.EffectSecond),
        ["MusicalBox"] = (_, row) => MusicalBox(row.EffectSecond),
        ["GuardianOrb"] = (_, row) => GuardianOrb(row.EffectSecond),
        ["NatureBlessing"] = (_, row) => NatureBlessing(row.EffectSecond),
        ["Combatboots"] = (_, row) => Combatboots(row.EffectSecond),
        ["ShoulderGuard"] = (_, row) => ShoulderGuard(row.EffectSecond),
        ["SpikeArmor"] = (_, row) => SpikeArmor(row.EffectSecond),
        ["OnslaughtRing"] = (_, row) => OnslaughtRing(row.EffectSecond),
        ["RapidRing"] = (_, row) => RapidRing(row.EffectSecond),
        ["IronHelmet"] = (_, row) => IronHelmet(row.EffectSecond),
        ["SilverClock"] = (hero, row) => hero.SilverClock(row.EffectSecond),
        ["ShadowHide"] = (hero, row) => hero.ShadowHide(row.EffectSecond),
        ["BerserkerGlove"] = (hero, row) => hero.BerserkerGlove(row.EffectSecond, Values.Artifact_BerserkerGlove[0]),
        ["EnduranceGlove"] = (_, _) => EnduranceGlove(Values.Artifact_EnduranceGlove[1]),
        ["BerserkerDagger"] = (_, _) => BerserkerDagger(),
        ["SilverPendant"] = (_, _) => SilverPendant(),
    };

    private static FixedData.Artifact_Value Values => FixedData.Instance.Artifact_value;

    // The tutorial teaches artifacts while the controls are still off.
    private static bool MayUsePowers => State.Start || All_Data.Instance.m_SaveData.FirstStart;

    /// <summary>Pays for an artifact and runs it. The cooldown, and whether the points suffice, are the caller's to check.</summary>
    public void Use_Artifact(string unique_Id)
    {
        // Leaves before anything is paid if powers are locked or the id has no row.
        if (!MayUsePowers || Txt_Data.Instance.Artifact.ById(unique_Id) is not { } row)
            return;

        PayForPower(row.Use_Ap);
        ArtifactEffect(row);
        ArtifactUses.GetValueOrDefault(unique_Id)?.Invoke(this, row);
        // Must follow the entry, so that the stats take in what the entry has just changed.
        Hub.TotalStat_Apply();
        // UseUp has already cleared Ready when the image is drawn again. A null slot means that
        // the artifact was not held, and no button changes.
        if (row.Consume && UseUp(unique_Id) is { } slot)
            Hub.Button_Artifact[slot]?.DisplayImage();
    }

    private static void PayForPower(int points)
    {
        // An undead hero pays nothing. Otherwise the points stop at 0: 3 points less a cost of 5
        // leave 0, not -2.
        Stats.Ap = Math.Max(0, IsUnDead ? Stats.Ap : Stats.Ap - points);
        ArtifactBuff.ArtifactEffect = true;
    }

    /// <returns>The slot that held the artifact, if one did.</returns>
    private static int? UseUp(string unique_Id)
    {
        var slots = PlayerData.Instance.ArtifactAndSkill.Artifact;

        // A spent slot keeps its id, and must not stand in for a second copy that is still ready.
        int slot = Array.FindIndex(slots, held => held.Unique_Id == unique_Id && held.Ready);
        // With slots [A spent, A ready] the first search gives 1. With only the spent A left it
        // finds nothing, and this second search still names that slot, so its button is drawn
        // again.
        if (slot < 0)
            slot = Array.FindIndex(slots, held => held.Unique_Id == unique_Id);
        if (slot < 0)
            return null;

        slots[slot].Ready = false;
        return slot;
    }

    private void ArtifactEffect(Artifact_Data row)
    {
        // Zip pairs tag and place by index and stops at the shorter list, so a tag without a place
        // is not shown.
        foreach (var (tag, place) in row.Effect.Zip(row.Pos))
        {
            // Only a row of the lasting type passes its seconds on; for the others null leaves the
            // effect's own timer untouched.
            if (tag != NoEffect)
                ShowPower(tag, place, row.Type == LastingEffect ? row.EffectSecond : null);
        }
    }

    private Node? ShowPower(string tag, string place, float? seconds)
    {
        // If the pool has nothing to give, only the picture is lost: Use_Artifact ignores the
        // result and still runs the artifact.
        if (Pool.SpawnFromPool(tag) is not { } effect)
            return null;

        if (seconds is { } life && effect.Find<Timer_Second>() is { } timer)
            EndWithBuffs(timer, life);
        // A place other than these three gives null, and the effect is then shown where it already
        // is, with its trace target unchanged.
        if (place switch { "Up" => FontPos, "Center" => CenterPos, "Down" => Node, _ => null } is { } point)
        {
            effect.Position = point.Position;
            effect.Find<Trace>()?.Target = point;
        }
        // Switched on last, so the effect starts with its timer, position and trace target already
        // set.
        effect.Active = true;
        return effect;
    }
}
