namespace Tessivar.Workbench;

/// <summary>
/// A monster's blows, its own and what it throws, are all stopped by a roll and by the short immunity of a fresh hurt: monsters strike
/// often, in numbers and with little warning, so the kinds that pass those are kept for a few announced blows of the bosses.
/// </summary>
public sealed class MonsterBlowRule : ContentRule
{
    public override void Check(Inspection content)
    {
        var sources = Monsters.SpawnPools.Concat(Monsters.AttackPools);
        foreach (var (tag, template) in sources)
        {
            foreach (var attack in template().AllBelow<Enemy_Attack>(includeInactive: true))
            {
                content.Require(attack.DamagedType == DamagedType.Normal, $"{tag}: {attack}",
                    $"a monster's blow is to be {DamagedType.Normal}, not {attack.DamagedType}");
            }
        }
    }
}
