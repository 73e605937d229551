using System.Reflection;

namespace Tessivar.Game;

public sealed partial class All_Data
{
    private const int ButtonPositionLength = 2;

    /// <summary>Brings every loaded value into the range that the rules and pages work with. A part that changed is written again.</summary>
    internal void SettleRanges()
    {
        foreach (SavePart part in Enum.GetValues<SavePart>())
        {
            var bounds = new SaveBounds(FileNameOf(part));
            SettleShapes(part, bounds);
            SaveRanges.Settle(FileNameOf(part), RecordOf(part), bounds);
            if (bounds.Changed)
                Save(part);
        }
    }

    /// <summary>Brings the values whose rules ask what the items hold into them, once the items are read; hands back the parts changed.</summary>
    internal List<SavePart> SettleAfterItems()
    {
        List<SavePart> changed = [];
        foreach (SavePart part in Enum.GetValues<SavePart>())
        {
            var bounds = new SaveBounds(FileNameOf(part));
            SaveRanges.Settle(FileNameOf(part), RecordOf(part), bounds, afterItems: true);
            if (!bounds.Changed)
                continue;

            Save(part);
            changed.Add(part);
        }
        return changed;
    }

    // What no rule of one member says: the lists whose length the rules fix, before their entries are settled, and the store's flags
    // in step with its offers.
    private void SettleShapes(SavePart part, SaveBounds bounds)
    {
        switch (part)
        {
            case SavePart.SaveData:
                var progress = m_SaveData;
                progress.OpenChapter = bounds.Sized(nameof(progress.OpenChapter), progress.OpenChapter, NewOpenChapters(Txt_Data.Instance.Area));
                // The first chapter is open from the start.
                if (progress.OpenChapter is [false, ..])
                    progress.OpenChapter[0] = bounds.Keep($"{nameof(progress.OpenChapter)}[0]", false, true);
                break;
            case SavePart.Store:
                // Each offer that the store keeps has its flag of bought: a missing one is not, and one without an offer goes.
                var store = m_Store;
                store.RandomStoreBuy = bounds.Listed(nameof(store.RandomStoreBuy), store.RandomStoreBuy, InStep(store.RandomStoreBuy, KeptOffers(store.RandomStoreIdx)));
                store.DungeonStoreBuy = bounds.Listed(nameof(store.DungeonStoreBuy), store.DungeonStoreBuy, InStep(store.DungeonStoreBuy, KeptOffers(store.DungeonStoreIdx)));
                break;
            case SavePart.Timer:
                var (timer, fresh) = (m_Timer, NewTimer());
                timer.RewardStoreTime = bounds.Sized(nameof(timer.RewardStoreTime), timer.RewardStoreTime, fresh.RewardStoreTime);
                timer.RewardStoreCount = bounds.Sized(nameof(timer.RewardStoreCount), timer.RewardStoreCount, fresh.RewardStoreCount);
                break;
            case SavePart.Personal_Option:
                foreach (var position in ButtonPositions)
                {
                    if (position.GetValue(m_Personal_Option) is List<float> { Count: not (0 or ButtonPositionLength) } wrong)
                        position.SetValue(m_Personal_Option, bounds.Listed(position.Name, wrong, []));
                }
                break;
        }
    }

    private static int KeptOffers(List<int> offers) => Math.Min(offers.Count, Info_RandomStore.Places);

    private static List<bool> InStep(List<bool> flags, int count) =>
        flags.Count == count ? flags : [.. flags.Take(count), .. Enumerable.Repeat(false, Math.Max(count - flags.Count, 0))];

    // Each control's position, which is empty for the default place or else x and y.
    private static readonly PropertyInfo[] ButtonPositions =
    [
        .. typeof(Personal_Option).GetProperties().Where(property => property.Name.EndsWith("_Position", StringComparison.Ordinal)),
    ];
}
