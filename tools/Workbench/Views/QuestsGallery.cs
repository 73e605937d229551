/*
 * Shows the quest board and the story page in set states. Each view goes through OnBoard, which
 * starts the game in town, opens the board, lets the view's own action arrange it and then plays
 * 0.4 seconds. The actions press the board's own buttons through Accept and Reward, where Reward
 * is an accepted and completed quest that is also handed in.
 */
namespace Tessivar.Workbench;

/// <summary>The quest board in each of its states, and the story page.</summary>
public sealed class QuestsGallery : Gallery
{
    public override bool HasWords => true;

    public override IEnumerable<View> Views =>
    [
        OnBoard("quests/board", _ => { }),
        OnBoard("quests/offer", board => board.Quest_Daily[0].Click_PopUp(0)),
        OnBoard("quests/under-way", board =>
        {
            Reward(board, slot: 0);
            // Puts away what Reward has brought up, so that the board itself is seen; the
            // quests/reward view leaves it open.
            board.Get_Item.Active = false;
            Accept(board, slot: 1, complete: false);
            Accept(board, slot: 2, complete: true);
        }),
        OnBoard("quests/reward", board => Reward(board, slot: 0)),
        OnBoard("quests/all-done", board =>
        {
            // Set before Reward, so that the quest is handed in with the count already at 1.
            All_Data.Instance.m_SaveData.DailyQuestCount = 1;
            Reward(board, slot: 0);
            board.Get_Item.Active = false;
        }),
        OnBoard("quests/story", board =>
        {
            Accept(board, slot: 0, complete: false);
            Accept(board, slot: 1, complete: true);
            board.Node.Active = false;
            board.Info_Story.Node.Active = true;
        }),
        // A newcomer's page: the first chapter open down to a collection whose goods he already holds.
        OnBoard("quests/story-collected", board =>
        {
            (All_Data.Instance.m_SaveData.MainQuestName, All_Data.Instance.m_SaveData.StoryComplete) = ("MainQuest_1_7", false);
            // Three of each are added before the story page is opened, so that it finds them when
            // it is shown.
            foreach (string goods in (string[])["SlimeJelly", "Ore_Copper"])
                ItemData.Instance.Add_Material(goods, 3, decomposition: false, save: false);
            board.Node.Active = false;
            board.Info_Story.Node.Active = true;
        }),
    ];

    private static View OnBoard(string name, Action<Info_Quest> arrange) => new(name, game =>
    {
        game.StartInTown();
        var board = GameManager.Instance.TownSystem!.Info_Quest;
        board.Node.Active = true;
        arrange(board);
        game.Seconds(0.4f);
    });

    private static void Accept(Info_Quest board, int slot, bool complete)
    {
        // AcceptButton takes no slot, so Click has to choose the quest first. Complete is set in
        // between, and is thus in place when the quest is accepted.
        board.Quest_Daily[slot].Click();
        board.Quest_Daily[slot].Quest.Complete = complete;
        board.AcceptButton();
    }

    private static void Reward(Info_Quest board, int slot)
    {
        Accept(board, slot, complete: true);
        board.CompleteButton();
    }
}
