/*
 * Keeps the saved progress and three currencies, and pairs them with a backend twin. Add_Goods and
 * Remove_Goods inform the ledger and then end in SetBalance, which writes the balance, refreshes
 * the display and saves the file. The progress methods change their properties first and commit
 * them by name afterwards. Refund_Immunestone only works out an amount from the current run, so
 * paying it is left to the caller.
 */
using System.Text.Json.Serialization;

namespace Tessivar.Game;

public sealed partial class All_Data
{
    /// <summary>The saved progress and currencies.</summary>
    public sealed class SaveGameData : SaveGameFields, IMirroredRecord
    {
        public const string FirstQuest = "MainQuest_Start";

        private const string FirstDungeonQuest = "MainQuest_1_3";

        // The share of the entry cost that leaving pays back, by the area reached.
        private static readonly float[] Refunds = [0.5f, 0.2f];
        /// <summary>
        /// Indexed by area number less one, as Refunds is: area 2 pays back 0.35 here and 0.2
        /// there.
        /// </summary>
        private static readonly float[] FifthDungeonRefunds = [0.5f, 0.35f, 0.2f, 0.2f];

        [JsonIgnore] public string inDate { get; set; } = "";

        public void Copy(SaveGameData_T t) => RecordCopy.Fields<SaveGameFields>(t, this);

        /// <summary>The amount held of a currency; 0 for any other id.</summary>
        public double Balance(string unique_Id) => unique_Id switch
        {
            Currency.Gold => Gold,
            Currency.Terranite => Terranite,
            Currency.Immunestone => Immunestone,
            _ => 0,
        };

        /// <summary>The file is written either way: <paramref name="save"/> only decides whether the backend hears of it.</summary>
        public void Add_Goods(string unique_Id, double count, bool save)
        {
            Ledger.Credit(unique_Id, (float)count);
            // The fraction is dropped from the sum, not from the count: 10 held and 2.7 added
            // gives 12, while the ledger was told 2.7. An unknown id changes no balance, but the
            // file is still saved.
            SetBalance(unique_Id, Math.Truncate(Balance(unique_Id) + count), save);
        }

        /// <summary>Stops at 0 without refusing, so callers check the balance first.</summary>
        public void Remove_Goods(string unique_Id, double count, bool save)
        {
            Ledger.Charge(unique_Id, (float)count);
            int cap = Instance.AutoImmunestone;
            // The refill timer starts only when this charge takes the balance from the cap or
            // above to below it. With a cap of 10, going from 12 to 7 starts it, while going from
            // 7 to 6 leaves the running period alone. The test needs the old balance, so it must
            // come before SetBalance.
            if (unique_Id == Currency.Immunestone && Immunestone >= cap && Immunestone - count < cap)
            {
                Instance.m_Timer.AutoRewardTime = RealTimer.After(RealTimer.RefillInterval);
                Instance.Commit(SavePart.Timer, nameof(Timer.AutoRewardTime));
            }
            SetBalance(unique_Id, Balance(unique_Id) - count, save);
        }

        /// <summary>Unlocks a chapter, counted from 1.</summary>
        public void Open_Stage(int Idx)
        {
            // Chapter 1 is element 0. A number outside the chapters held throws here, before
            // anything is committed or reported.
            OpenChapter[Idx - 1] = true;
            Instance.Commit(SavePart.SaveData, nameof(OpenChapter));
            AnalyticManager.Instance.Get_Message($"act_unlock_chapter_{Idx}", AnalyticManager.DayParameters());
        }

        /// <summary>The immunestones that leaving the dungeon now would give back.</summary>
        public int Refund_Immunestone()
        {
            GameData run = GameData.Instance;
            // Nothing is paid back during the first two named quests, nor once the boss of a
            // chapter's last area is dead. The area table is looked up only when the boss has
            // died.
            if (MainQuestName is FirstQuest or FirstDungeonQuest || (run.BossDie && Txt_Data.Instance.Area[CurrentStage].Last_Area))
                return 0;

            // The second part of the stage name, split at underscores, picks the table: both "X_5"
            // and "X_5_2" take the fifth dungeon's.
            float[] shares = run.StageName.Split('_') is [_, "5", ..] ? FifthDungeonRefunds : Refunds;
            // An area number outside the table gets a share of 0, so area 3 of an ordinary dungeon
            // refunds nothing. Fractions round up: a cost of 25 at 0.35 is 8.75 and gives 9.
            return (int)MathF.Ceiling(run.CurrentStageImmuneStone * shares.ElementAtOrDefault(run.CurrentStageAreaNum - 1));
        }

        public void StroyNumIncrease(string storyName, bool autoComplete)
        {
            MainQuestName = storyName;
            StoryComplete = autoComplete;
            Instance.Commit(SavePart.SaveData, nameof(MainQuestName), nameof(StoryComplete));
            AnalyticManager.Instance.Get_Message("act_" + storyName);
        }

        /// <summary>
        /// Both limits are overwritten without a look at the old ones, so a call can lower them as
        /// well as raise them.
        /// </summary>
        public void LimitDungeonStage(int limitChapter, int stageNum)
        {
            LimitChapter = limitChapter;
            LimitStage = stageNum;
            Instance.Commit(SavePart.SaveData, nameof(LimitChapter), nameof(LimitStage));
        }

        public void Setting_RewardDay(int plusCount, bool getReward)
        {
            // The count is added to, while the flag is replaced by the value given.
            DailyRewardCount += plusCount;
            GetDailyReward = getReward;
            Instance.Commit(SavePart.SaveData, nameof(DailyRewardCount), nameof(GetDailyReward));
        }

        private void SetBalance(string currency, double amount, bool mirror)
        {
            // A NaN amount leaves the balance as it stands, since once stored it would spoil every
            // later sum.
            amount = double.IsNaN(amount) ? Balance(currency) : Currency.Settled(amount);
            if (currency == Currency.Gold)
                Gold = amount;
            else if (currency == Currency.Terranite)
                Terranite = amount;
            else if (currency == Currency.Immunestone)
                Immunestone = amount;

            // Mirrored only after the new amount has been assigned, and only for an id that
            // Currency recognises.
            if (mirror && Currency.Is(currency))
                Instance.Mirror(SavePart.SaveData, currency);
            GameManager.Instance.Goods_Text?.DisPlay_Goods();
            Instance.Save(SavePart.SaveData);
        }
    }

    /// <summary>The backend's twin of <see cref="SaveGameData"/>.</summary>
    public sealed class SaveGameData_T : SaveGameFields
    {
        /// <summary>A backend column with no field in the record.</summary>
        public bool DailyQuestChange { get; set; }

        public void Copy(SaveGameData t) => RecordCopy.Fields<SaveGameFields>(t, this);
    }
}
