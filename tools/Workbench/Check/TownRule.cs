/*
 * Checks the built town against the loaded tables. For each town, Check looks at its fixed
 * objects, then at whether the takers of quests are present and can be used, then at the talks.
 * After the towns come the figures of the NPCs, including those below the captive of DungeonFolk,
 * and the chapter buttons of each DungeonSelect. The methods share no state of their own and hand
 * their findings to the Inspection.
 */
namespace Tessivar.Workbench;

/// <summary>The town has the objects, characters and chapter buttons that its rules and tables count on.</summary>
public sealed class TownRule : ContentRule
{
    private const float GestureSeconds = 0.9f;
    private const int MarksPerCharacter = 4;

    public static IReadOnlyList<string> ActorAnimations { get; } = ["idle", "walk", "run", "hurt", "die"];

    private static Txt_Data Tables => Txt_Data.Instance;

    public override void Check(Inspection content)
    {
        foreach (var town in content.All<TownSystem>())
        {
            Objects(content, town);
            Cast(content, town);
            Talks(content, town);
        }
        foreach (var person in content.All<NPC>().Concat(DungeonFolk.Captive().AllBelow<NPC>(includeInactive: true)))
            Character(content, person);
        foreach (var page in content.All<DungeonSelect>())
            Chapters(content, page);
    }

    private static void Objects(Inspection content, TownSystem town)
    {
        // The array must be long enough for StoryAlert to be a valid index.
        content.Require(town.AlertButton.Length > TownSystem.StoryAlert, town, "it needs two alert icons");
        content.Require(town.Simple_Interaction_List.Count > 0, town, "it needs the top-up object");
        content.Require(town.ContentsObject.Exists(node => node.Name == "town_story"), town, "the story button must wait for the unlock");
        content.Require(Tables.Loading.Count > 0, nameof(Loading_Data), "leaving the town needs a tip");
        // EventNpc is exempt; every other known character must be among the town's NPCs.
        foreach (string missing in NpcIds.Names.Keys.Except([NpcIds.EventNpc, .. town.NPC.Select(person => person.Unique_Id)]))
            content.Report(town, $"{missing} does not live in it");
    }

    private static void Cast(Inspection content, TownSystem town)
    {
        NPC? Resident(string id) => Array.Find(town.NPC, person => person.Unique_Id == id);

        foreach (var row in Tables.NPCAppear)
        {
            foreach (string stranger in row.Character.Where(id => id != "-" && !NpcIds.Names.ContainsKey(id)))
                content.Report($"NPCAppear_Data row {row.Idx}", $"there is no character \"{stranger}\"");
        }

        // This relies on the quests standing in story order: the flag stays true from the opening
        // quest on, that quest included. It is set before the skip below, so an opening quest
        // without a taker still counts.
        bool marketIsOpen = false;
        foreach (var quest in Tables.MainQuest)
        {
            marketIsOpen |= quest.Unique_Id == MainQuests.OpensMarket;
            // Quests that begin as DungeonTalk or have no taker need nobody in town.
            if (quest.Category is ["DungeonTalk", ..] || MainQuests.TakerOf(quest) is not { } id)
                continue;

            var taker = Resident(id);
            bool appears = Tables.NPCAppear.Exists(row => row.Stage == quest.Unique_Id && row.Character.Contains(id));
            bool talks = Tables.NPCTalk.Exists(row => row.Stage == quest.Unique_Id && row.Character == id);
            content.Require(taker is not null && appears, quest.Unique_Id, $"{id} is not in town to take it");
            content.Require(id != NpcIds.Tammy, quest.Unique_Id, "the pedlar is away half of the time");
            // A taker who was not found has no Place, and null differs from the market, so his
            // absence is left to the first check.
            content.Require(marketIsOpen || taker?.Place != NPC.MarketPlace, quest.Unique_Id,
                $"{id} stands in the market, which is still shut");
            content.Require(quest.Unique_Id != MainQuests.OpensMarket || taker?.Place == NPC.MarketPlace, quest.Unique_Id,
                "the guide that follows it must begin in the market");
            // For a Collect quest the talk must belong to this very quest and taker; failing that,
            // one interaction is enough.
            content.Require(quest.Category[0] != "Collect" || talks || taker is { InteractionCount: > 0 }, quest.Unique_Id,
                $"{id} has neither a service nor a talk, and so cannot be pressed");
        }
    }

    private static void Talks(Inspection content, TownSystem town)
    {
        // The limit holds for one character at one quest stage, not for all of a character's
        // talks.
        foreach (var talks in Tables.NPCTalk.GroupBy(row => (row.Stage, row.Character)))
            content.Require(talks.Count() <= NpcMenu.MostTalks, $"NPCTalk_Data {talks.Key}", "the menu has no room for so many talks");
        foreach (var line in Tables.TalkNormal)
        {
            string place = $"TalkNormal_Data row {line.Idx}";
            // One index serves both anchor lists, so the shorter sets the limit: with 5 and 4
            // entries, 3 is the highest valid speaker.
            content.Require(line.Talk_Character >= 0 && line.Talk_Character < Math.Min(town.TalkPos.Length, town.EmotionPos.Length),
                place, "the town has no anchor for its speaker");
            content.Require(line.Turn_Idx != Talk_Town.EmotionTurn || Emotions.Names.Contains(line.Emotion), place, "no such emotion");
        }
    }

    private static void Character(Inspection content, NPC person)
    {
        var figure = person.MySkeletonAnimation.Data;
        foreach (string missing in ActorAnimations.Where(name => !figure.HasAnimation(name)))
            content.Report(person, $"its figure lacks \"{missing}\"");
        content.Require(person.Emotion_LayOut.LayOutObject.Length == MarksPerCharacter, person, "it needs four head marks");
        // HasAnimation stands first so that the length is read only if the animation exists. The
        // length must equal GestureSeconds exactly, without tolerance.
        content.Require(!person.Gestures || figure.HasAnimation("idle_2") && figure.Animation("idle_2").Seconds == GestureSeconds,
            person, $"it needs an \"idle_2\" of {GestureSeconds} s");
        // Only the Blacksmith is held to this: he needs a BlackSmith, and his figure must have the
        // event that it names.
        content.Require(person.Unique_Id != NpcIds.Blacksmith
            || person.Node.Find<BlackSmith>() is { } smith && figure.HasEvent(smith.eventName),
            person, "its hammer raises no event");
        content.Require(person.Unique_Id != NpcIds.EventNpc
            || figure.HasAnimation("freedom") && person.EventObject2.Length >= NPC.MostGifts,
            person, $"it needs \"freedom\" and {NPC.MostGifts} gifts");
    }

    private static void Chapters(Inspection content, DungeonSelect page)
    {
        // Distinct keeps the order of first appearance, so areas of chapters 1, 1, 2, 3 call for
        // the buttons 1, 2, 3 in that order.
        var chapters = Tables.Area.Select(area => area.Chapter).Distinct();
        content.Require(page.DungeonInfo.Select(button => button.Chapter).SequenceEqual(chapters),
            page, "its buttons are not the area table's chapters");
        foreach (var button in page.DungeonInfo)
        {
            content.Require(Art.Find("items", $"Ticket_s{button.Chapter}") is not null, button, "its ticket has no picture");
            // Chapter 1 is let off the ticket item, but not the picture checked above.
            content.Require(button.Chapter == 1 || Tables.Important.ById(button.NeedTicketUnique_Id) is not null,
                button, "its ticket is no item");
        }
    }
}
