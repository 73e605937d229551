namespace Tessivar.Workbench;

/// <summary>How much the player holds of what a reward names: a currency, a stack's pieces, or a hero's or a pet's fragments.</summary>
public static class Holdings
{
    private static ItemData Items => ItemData.Instance;

    public static double Of(string id) => Currency.Is(id)
        ? All_Data.Instance.m_SaveData.Balance(id)
        : Items.CountOf(id) + (Items.FindSoul(id)?.CurrentStack ?? 0) + (Items.FindPet(id)?.CurrentStack ?? 0);
}
