/*
 * Carries out a statue's blessing by looking its effect name up in a table of actions. EffectOn
 * marks the statue used, runs the action and then applies the hero's total stats, so counters
 * raised by a blessing are in place by then. Actions heal, raise a counter, set a flag, open a
 * selection, or start a routine that drops items one by one. Bargains and the sacrifice take
 * health before giving anything.
 */
namespace Tessivar.Game;

public sealed partial class Statue
{
    private const string Mineral = "Mineral";
    private const string Jewel = "Jewel";
    private const string TerraniteRock = "RockPurple";
    private const float BargainShare = 0.2f;
    private const float DeathShare = 0.5f;
    private const float SacrificeShare = 0.25f;
    private const float BonfireShare = 0.3f;
    private const float GiftInterval = 0.1f;
    private const float GiftSpread = 2;

    private static readonly Dictionary<string, Action<Statue>> Effects = new()
    {
        ["Witch"] = _ => Bargain(BargainShare, () => Hub.DungeonSystem?.RuneSelect(1, plusArtifact: false)),
        ["Monster"] = _ => Bargain(BargainShare, () => Hub.DungeonSystem?.ArtifactSelect()),
        ["Death"] = _ => Bargain(DeathShare, () => Blessings.Death++),
        [SacrificeEffect] = statue => statue.Sacrifice(),
        [GoddessEffect] = _ => Hub.Player?.Heal_Hp(Stats.TotalMaxHp),
        [BonfireEffect] = _ => Hub.Player?.Heal_Hp((int)(BonfireShare * Stats.TotalMaxHp)),
        ["Dancer"] = _ => Hub.Player?.Heal_Ap(Stats.MaxAp),
        ["Blacksmith"] = statue => statue.Drop_Jewel(Mineral, count: 6),
        ["Duke"] = statue => statue.Drop_Jewel(Jewel, count: 2),
        [LockEffect] = _ => GameData.Instance.LockReward = true,
        ["Insight"] = _ => Blessings.InSight++,
        ["Robber"] = _ => Blessings.Robber++,
        ["Warrior"] = _ => Blessings.Warrior++,
        ["Fairy"] = _ => Blessings.Fairy++,
        ["Vostrake"] = _ => Blessings.Vostrake++,
    };

    // Each is as likely as the others.
    private static readonly (int Text, int Picks)[] SacrificeOutcomes =
        [(Texts.SacrificeIgnored, 0), (Texts.SacrificeAccepted, 1), (Texts.SacrificeAccepted, 1), (Texts.SacrificeDelights, 3)];

    private static PlayerData.AP Stats => PlayerData.Instance.Ap;
    private static PlayerData.StatueAP Blessings => PlayerData.Instance.StatueAp;

    public void EffectOn()
    {
        PlayerData.Instance.state.Statue = false;
        Use = true;
        // A name with no entry does nothing, yet the statue is already marked used.
        Effects.GetValueOrDefault(StatueEffect)?.Invoke(this);
        Hub.TotalStat_Apply();
    }

    /// <summary>Gives what one of the stage's rocks of a type, "Mineral" or "Jewel", could drop.</summary>
    public void Drop_Jewel(string type, int count)
    {
        // Picks one rock of the type, then one of its items by the rock's percentages; all the
        // copies are that same item. With no candidate or no draw, nothing drops. The excluded
        // rock would otherwise pass as a jewel.
        if (Stone.StageMix?.Comprise_Id.FindAll(id => id != TerraniteRock && TypeOf(id) == type) is { Count: > 0 } candidates
            && Txt_Data.Instance.StoneType.ById(Rng.Rules.Pick(candidates)) is { } kind
            && Thresholds.Draw(kind.Percentage) is { } entry)
            StartRoutine(ItemSpawn(kind.Get_Item_Unique_Id[entry], count));
    }

    public IEnumerator<Wait> ItemSpawn(string unique_Id, int count)
    {
        for (int i = 0; i < count; i++)
        {
            Goods.Spawn<DropItem>(PoolTags.DropItem, Node, Position + Vec2.Up, GiftSpread, Goods.ToLeft)?.InitializeInfo(unique_Id, 1);
            yield return Wait.Seconds(GiftInterval);
        }
    }

    private static string TypeOf(string rock) => rock.Split('_')[0] is "RockNormal" or "RockNomal" ? Mineral : Jewel;

    private static void Bargain(float shareOfHealth, Action reward)
    {
        // The loss is a share of current health, rounded down: at 57 health a fifth is 11, leaving
        // 46.
        TakeHealth((int)(shareOfHealth * Stats.Hp));
        reward();
    }

    private static void TakeHealth(int loss)
    {
        Hub.Player?.FontSpawn("-", loss, FontType.Damaged_Fixed);
        // Health stops at 1: with 20 left of 100, the sacrifice's loss of 25 is shown in full but
        // leaves 1.
        Stats.Hp = Math.Max(1, Stats.Hp - loss);
    }

    private void Sacrifice()
    {
        TakeHealth((int)(SacrificeShare * Stats.TotalMaxHp));
        // Acceptance is listed twice, so half the draws give one rune pick, a quarter three and a
        // quarter none.
        var (text, picks) = Rng.Rules.Pick(SacrificeOutcomes);
        Announce(text);
        if (picks > 0)
            Hub.DungeonSystem?.RuneSelect(picks, plusArtifact: false);
    }
}
