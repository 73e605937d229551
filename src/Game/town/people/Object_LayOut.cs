/*
 * Chooses which marks hover over a character and keeps the visible ones centred in a row.
 * TalkEmotion and CompleteEmotion set the marks' Active flags, then call SpaceControl, which
 * places just the active ones. DailyMark reads the save data and the daily quests to pick the
 * reward mark, the offer mark or neither.
 */
namespace Tessivar.Game;

/// <summary>The row of marks over a character's head.</summary>
public sealed class Object_LayOut : Component
{
    // Positions in LayOutObject.
    public const int QuestComplete = 0;
    public const int DailyReward = 1;
    public const int DailyOffer = 2;
    public const int Talk = 3;

    public Node[] LayOutObject { get; set; } = [];

    /// <summary>The distance between neighbouring marks.</summary>
    public float Space { get; set; }

    public void TalkEmotion(bool onlyTalk, bool canTalk, string unique_Id)
    {
        LayOutObject[QuestComplete].Active = false;
        // onlyTalk clears both daily marks, and Khan gets the one DailyMark picks. For another
        // character without onlyTalk, the two marks keep their earlier state.
        if (onlyTalk || unique_Id == NpcIds.Khan)
        {
            int? daily = onlyTalk ? null : DailyMark();
            LayOutObject[DailyReward].Active = daily == DailyReward;
            LayOutObject[DailyOffer].Active = daily == DailyOffer;
        }
        LayOutObject[Talk].Active = canTalk;
        SpaceControl();
    }

    public void CompleteEmotion()
    {
        foreach (var (position, mark) in LayOutObject.Index())
            mark.Active = position == QuestComplete;
        SpaceControl();
    }

    public void SpaceControl()
    {
        var shown = Array.FindAll(LayOutObject, mark => mark.Active);
        // Offsets are symmetric about this component's X: with Space 2, three marks stand at -2, 0
        // and 2, and two at -1 and 1.
        foreach (var (position, mark) in shown.Index())
            mark.Position = new(Position.X + Space * (position - (shown.Length - 1) * 0.5f), Position.Y, 0);
    }

    private static int? DailyMark()
    {
        if (All_Data.Instance.m_SaveData is { TownContentsLock: true } or { DailyQuestCount: 0 })
            return null;

        var open = QuestData.Instance.saveData.MyDailyQuest.FindAll(quest => !quest.GetReward);
        if (open.Exists(quest => quest.Complete))
            return DailyReward;
        // A finished quest has already won above. Here one accepted quest still in progress is
        // enough to hide the offer.
        return open.Exists(quest => quest.Accept) ? null : DailyOffer;
    }
}
