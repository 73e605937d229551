namespace Tessivar.Content;

/// <summary>The letters that every room's map may use for what lives and lies in it.</summary>
public static class RoomLegend
{
    private const int MostKinds = 9;

    /// <summary>A digit is that monster of the room's chapter, so a shared room has none.</summary>
    public static IEnumerable<KeyValuePair<char, Template>> Of(Chapter? chapter)
    {
        Dictionary<char, Template> legend = new()
        {
            ['o'] = Rocks.Random,
            ['S'] = Statues.Random,
            ['f'] = Statues.Campfire,
            ['!'] = Traps.Spikes,
            ['%'] = Traps.Swamp,
            ['&'] = Traps.Poison,
            ['w'] = Traps.FloorWeb,
            ['|'] = Traps.HangingWeb,
            ['Y'] = Traps.Pendulum,
            ['_'] = Traps.PressurePlate,
            ['Q'] = Traps.CartTrack,
            ['O'] = Traps.Orb,
        };
        for (int kind = 1; chapter is not null && kind <= MostKinds; kind++)
        {
            string id = FormattableString.Invariant($"Monster_{chapter.Number}_{kind}");
            legend[(char)('0' + kind)] = () => Monsters.Build(id);
        }

        return legend;
    }
}
