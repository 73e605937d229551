namespace Tessivar.Content;

/// <summary>Puts the pickaxes of the item art into a figure's hand.</summary>
internal static class PickaxeSkins
{
    private const string Atlas = "items";
    private const string HeldPrefix = "held/";

    /// <summary>Adds a skin for each pickaxe, named like its table row.</summary>
    public static Rig WithPickaxeSkins(this Rig rig)
    {
        foreach (var sprite in Art.Atlas(Atlas).Sheets.SelectMany(sheet => sheet.Sprites))
        {
            if (sprite.Name.StartsWith(HeldPrefix, StringComparison.Ordinal))
                rig.Skin(sprite.Name[HeldPrefix.Length..], (Biped.Weapon, $"{Atlas}:{sprite.Name}"));
        }
        return rig;
    }
}
