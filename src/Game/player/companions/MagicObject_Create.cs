namespace Tessivar.Game;

/// <summary>Holds a sword and a shield for each count of their runes, and shows the ones that the hero has earned.</summary>
public sealed class MagicObject_Create : Component
{
    public Node[] SwordType { get; set; } = [];
    public Node[] ShieldType { get; set; } = [];

    public void SwordCreate() => ShowVariant(SwordType, All_Data.Instance.Rune_MagicSword);

    public void ShieldCreate() => ShowVariant(ShieldType, All_Data.Instance.Rune_MagicShield);

    private static void ShowVariant(Node[] variants, int runes)
    {
        for (int i = 0; i < variants.Length; i++)
            variants[i].Active = i == runes - 1;
    }
}
