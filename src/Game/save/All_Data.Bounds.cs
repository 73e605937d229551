using System.Reflection;

namespace Tessivar.Game;

public sealed partial class All_Data
{
    // Far above what any play reaches, and low enough that the pages' sums of many of them stay whole numbers.
    private const int MostCount = 1_000_000;
    private const int MostInventory = 10_000;
    private const float MostExperience = 1e12f;
    private const float MostButtonScale = 10;
    private const int ButtonPositionLength = 2;

    /// <summary>Brings every loaded value into the range that the rules and pages work with. A part that changed is written again.</summary>
    internal void SettleRanges()
    {
        Settle(SavePart.SaveData, SettleProgress);
        Settle(SavePart.Option, bounds => m_Option.Language =
            bounds.Whole(nameof(Option.Language), m_Option.Language, Language_Data.Korean, Language_Data.Japanese));
        Settle(SavePart.Store, SettleStore);
        Settle(SavePart.Character, SettleCharacter);
        Settle(SavePart.Timer, SettleTimer);
        Settle(SavePart.Personal_Option, SettleDevice);
    }

    private void Settle(SavePart part, Action<SaveBounds> settle)
    {
        var bounds = new SaveBounds(FileNameOf(part));
        settle(bounds);
        if (bounds.Changed)
            Save(part);
    }

    private void SettleProgress(SaveBounds bounds)
    {
        var (progress, areas) = (m_SaveData, Txt_Data.Instance.Area);
        int chapters = areas.Select(area => area.Chapter).DefaultIfEmpty().Max();
        progress.Gold = bounds.Currency(nameof(progress.Gold), progress.Gold);
        progress.Terranite = bounds.Currency(nameof(progress.Terranite), progress.Terranite);
        progress.Immunestone = bounds.Currency(nameof(progress.Immunestone), progress.Immunestone);
        progress.LimitChapter = bounds.Whole(nameof(progress.LimitChapter), progress.LimitChapter, 0, chapters);
        progress.LimitStage = bounds.Whole(nameof(progress.LimitStage), progress.LimitStage, 0, Math.Max(areas.Count - 1, 0));
        progress.CurrentStage = bounds.Whole(nameof(progress.CurrentStage), progress.CurrentStage, 0, Math.Max(areas.Count - 1, 0));
        progress.Unique_idx = bounds.Whole(nameof(progress.Unique_idx), progress.Unique_idx, 0, int.MaxValue / 2);
        progress.DailyQuestCount = bounds.Whole(nameof(progress.DailyQuestCount), progress.DailyQuestCount, 0, DailyQuests);
        progress.DailyRewardCount = bounds.Whole(nameof(progress.DailyRewardCount), progress.DailyRewardCount, 0,
            Math.Max(Txt_Data.Instance.EventPage.Count - 1, 0));

        progress.OpenChapter = bounds.Sized(nameof(progress.OpenChapter), progress.OpenChapter, NewOpenChapters(areas));
        // The first chapter is open from the start.
        if (progress.OpenChapter is [false, ..])
            progress.OpenChapter[0] = bounds.Keep($"{nameof(progress.OpenChapter)}[0]", false, true);
    }

    private void SettleStore(SaveBounds bounds)
    {
        var (store, tables) = (m_Store, Txt_Data.Instance);
        bounds.Wholes(nameof(store.RandomStoreIdx), store.RandomStoreIdx, 0, Math.Max(tables.RandomStore.Count - 1, 0));
        bounds.Wholes(nameof(store.DungeonStoreIdx), store.DungeonStoreIdx, 0, Math.Max(tables.RandomStore.Count - 1, 0));
        store.RenewalCount_Ad = bounds.Whole(nameof(store.RenewalCount_Ad), store.RenewalCount_Ad, 0, MostCount);
        store.RenewalCount_Terra = bounds.Whole(nameof(store.RenewalCount_Terra), store.RenewalCount_Terra, 0, MostCount);
    }

    private void SettleCharacter(SaveBounds bounds)
    {
        var hero = m_Character;
        int mostLevel = Math.Max(FixedData.Instance.Basic_value.Max_Level, 1);
        // Every point of every level in one stat, and the developer grant, with room to spare.
        int mostStat = 4 * StartingStat + mostLevel * ExpControl.PointsPerLevel + GrantedStat;
        hero.Level = bounds.Whole(nameof(hero.Level), hero.Level, 1, mostLevel);
        hero.Stat_Str = bounds.Whole(nameof(hero.Stat_Str), hero.Stat_Str, 0, mostStat);
        hero.Stat_Dex = bounds.Whole(nameof(hero.Stat_Dex), hero.Stat_Dex, 0, mostStat);
        hero.Stat_Hp = bounds.Whole(nameof(hero.Stat_Hp), hero.Stat_Hp, 0, mostStat);
        hero.Stat_Int = bounds.Whole(nameof(hero.Stat_Int), hero.Stat_Int, 0, mostStat);
        hero.StatPoint = bounds.Number(nameof(hero.StatPoint), MathF.Floor(hero.StatPoint), 0, mostLevel * ExpControl.PointsPerLevel);
        hero.MaxExp = bounds.Number(nameof(hero.MaxExp), hero.MaxExp, 1, MostExperience);
        hero.Exp = bounds.Number(nameof(hero.Exp), hero.Exp, 0, MostExperience);
        hero.InventorySize_Equipment = bounds.Whole(nameof(hero.InventorySize_Equipment), hero.InventorySize_Equipment, 0, MostInventory);
        hero.InventorySize_Loot = bounds.Whole(nameof(hero.InventorySize_Loot), hero.InventorySize_Loot, 0, MostInventory);
        hero.InventorySize_Jewel = bounds.Whole(nameof(hero.InventorySize_Jewel), hero.InventorySize_Jewel, 0, MostInventory);
        hero.InventorySize_Important = bounds.Whole(nameof(hero.InventorySize_Important), hero.InventorySize_Important, 0, MostInventory);
    }

    private void SettleTimer(SaveBounds bounds)
    {
        var (timer, fresh) = (m_Timer, NewTimer());
        timer.RewardStoreTime = bounds.Sized(nameof(timer.RewardStoreTime), timer.RewardStoreTime, fresh.RewardStoreTime);
        timer.RewardStoreCount = bounds.Sized(nameof(timer.RewardStoreCount), timer.RewardStoreCount, fresh.RewardStoreCount);
        for (int i = 0; i < timer.RewardStoreCount.Count; i++)
        {
            timer.RewardStoreCount[i] =
                bounds.Whole($"{nameof(timer.RewardStoreCount)}[{i}]", timer.RewardStoreCount[i], 0, Timer.RewardsPerDay[i]);
        }
    }

    private void SettleDevice(SaveBounds bounds)
    {
        var device = m_Personal_Option;
        foreach (var (scale, position) in ButtonLayouts)
        {
            scale.SetValue(device, bounds.Number(scale.Name, (float)scale.GetValue(device)!, 0, MostButtonScale));
            if (position.GetValue(device) is List<float> { Count: not (0 or ButtonPositionLength) } wrong)
                position.SetValue(device, bounds.Listed(position.Name, wrong, []));
        }
        device.Purchase_Count = bounds.Whole(nameof(device.Purchase_Count), device.Purchase_Count, 0, MostCount);
        device.Purchase_Fisrt_Reward_Day =
            bounds.Whole(nameof(device.Purchase_Fisrt_Reward_Day), device.Purchase_Fisrt_Reward_Day, 0, MostCount);
        device.Login_Day = bounds.Whole(nameof(device.Login_Day), device.Login_Day, 1, MostCount);
        device.Open_Suspicious_Box = bounds.Whole(nameof(device.Open_Suspicious_Box), device.Open_Suspicious_Box, 0, MostCount);
        if (!Enum.IsDefined(device.Login_Type))
            device.Login_Type = bounds.Keep(nameof(device.Login_Type), device.Login_Type, Login_Type.None);
    }

    // Each control's scale and its position, which is empty for the default place or else x and y.
    private static readonly (PropertyInfo Scale, PropertyInfo Position)[] ButtonLayouts =
    [
        .. typeof(Personal_Option).GetProperties()
            .Where(property => property.Name.EndsWith("_Scale", StringComparison.Ordinal))
            .Select(scale => (scale, typeof(Personal_Option).GetProperty(scale.Name.Replace("_Scale", "_Position", StringComparison.Ordinal))!)),
    ];
}
