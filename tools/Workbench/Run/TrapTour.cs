/*
 * Checks the traps one after another, each in a bare room and with a new bot from EnterWith.
 * WalkInto sends the hero towards a trap until a condition on his stats or ailments holds, then
 * takes a screenshot. Orb comes last and goes its own way, since that trap is broken by the bot
 * and what lies under it ends up in the bag.
 */
namespace Tessivar.Workbench;

/// <summary>Walks into every trap.</summary>
public sealed class TrapTour(Driver game) : Tour(game)
{
    private static PlayerData.CrowdControl Ailments => PlayerData.Instance.crowdControl;

    public override void Play()
    {
        // Passes within one point of 90 percent of full health: of 200, anything from 179 to 181.
        WalkInto(Traps.Spikes, () => Math.Abs(Stats.Hp - 0.9f * Stats.TotalMaxHp) <= 1, "a tenth of the health lost");
        WalkInto(Traps.Poison, IsHurt, "harm");
        WalkInto(Traps.Swamp, () => Ailments.Slowed > 0, "a slowed hero");
        WalkInto(Traps.FloorWeb, () => Ailments.Rooted, "a rooted hero");
        WalkInto(Traps.HangingWeb, () => Ailments.Slowed > 0, "a slowed hero");
        WalkInto(Traps.CartTrack, IsHurt, "harm");
        WalkInto(Traps.PressurePlate, IsHurt, "harm");
        Game.Expect(Bot.Hero.Node.Parent is null, "the plate to let go of the hero");
        WalkInto(Traps.Pendulum, IsHurt, "harm", hanging: true);
        Orb();
    }

    private static bool IsHurt() => Stats.Hp < Stats.TotalMaxHp;

    private void WalkInto(Template template, Func<bool> sprung, string effect, bool hanging = false)
    {
        var trap = EnterWith(template, hanging);
        // Way turns to 0 once the hero is within 0.1 of the trap or past it, so he is not sent
        // back and forth.
        Bot.Play(() => new(Way: Bot.Hero.Position.X < trap.Position.X - 0.1f ? 1 : 0), sprung, $"{effect} from {template.Method.Name}");
        Game.Shot($"trap-{template.Method.Name}");
    }

    private void Orb()
    {
        var trap = EnterWith(Traps.Orb);
        // The rock starts hidden, so the search has to include inactive nodes.
        var (orb, rock) = (trap.FindBelow<Trap_Orb>()!, trap.FindBelow<Stone>(includeInactive: true)!);
        Game.Frames(2);
        Game.Expect(!rock.IsOn, "the rock to be hidden");
        Bot.Break(orb.Node, () => orb.Hp <= 0);
        Game.Seconds(0.2f);
        Game.Shot("trap-Orb");
        Game.Expect(rock.IsOn && Bot.Room.Trap_OrbList is [], "the orb to give way to the rock");
        Bot.Mine();
        Bot.Collect();
        // Entering the room emptied the bag, so its one entry must come from this rock.
        Game.Expect(DungeonItem.Instance.DungeonItem_Info is [var jewel]
            && Txt_Data.Instance.Material.ById(OwnedId.BaseOf(jewel.Unique_Id))
            is { Category: ItemCategory.Jewel }, "a jewel in the bag");
    }
}
