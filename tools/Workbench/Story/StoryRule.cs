/*
 * Walks the quest table in neighbouring pairs and remembers which area the rows so far have
 * opened, so that each goal is judged by what a player can reach when it begins. Before that walk
 * the scenes are matched with the quests and a few fixed rows are checked; after it come the last
 * area and the tutorial rooms. Breaches are reported through the inspection, and the checks go on
 * to the next row.
 */
namespace Tessivar.Workbench;

/// <summary>The main quest can be played from its first row to its last, and every row has its scene and its words.</summary>
public sealed class StoryRule : ContentRule
{
    private static Txt_Data Tables => Txt_Data.Instance;
    private static List<MainQuest_Data> Quests => Tables.MainQuest;

    public override void Check(Inspection content)
    {
        content.Attempt("the story's stage", () => Stage(content, StoryStage.Create()));
        Opening(content);
        // Area -1 stands for no open area. The first quest never passes through Goal, because the
        // pairs hand over only their second row; Opening checks it instead.
        var open = (Chapter: 0, Area: -1);
        foreach (var (quest, next) in Quests.Zip(Quests.Skip(1)))
        {
            Succession(content, quest, next);
            // This must come before Goal: a row that limits to chapter 1, area 0 opens that area
            // for the very next quest. A row with fewer than two numbers leaves the open area as
            // it was.
            if (quest.LimitDungeonStage is [var chapter, var area, ..])
                open = (chapter, area);
            Goal(content, next, open.Chapter, open.Area);
        }
        // Areas count from 0, so with five of them the last row that opens one must have reached
        // 4.
        content.Require(open.Area == Tables.Area.Count - 1, nameof(MainQuest_Data), "the last dungeon is never opened");
        foreach (var tutorial in content.All<Story_Tutorial>())
            Tutorial(content, tutorial, [.. content.All<Room_Tutorial>()]);
    }

    private static void Written(Inspection content, object place, IEnumerable<int> texts)
    {
        foreach (int text in texts.Where(text => Tables.DisPlayTalk(text).Length == 0))
            content.Report(place, $"text {text} is not written");
    }

    /// <summary>
    /// The end is left out: from 3 to 6 gives 3, 4 and 5.
    /// </summary>
    private static IEnumerable<int> Between(int first, int end) => Enumerable.Range(first, end - first);

    private static void Stage(Inspection content, StoryStage stage)
    {
        // The last quest is left out, as it is only the end of the table and its scene is not
        // played. An empty relay name means that no second scene follows. The two loops below
        // compare both ways: a quest without a scene, then a scene without a quest.
        var wanted = Quests.SkipLast(1)
            .SelectMany(quest => quest.RelayStoryName == "" ? [quest.StoryName] : new[] { quest.StoryName, quest.RelayStoryName });
        foreach (string name in wanted.Where(name => !stage.Director.MyAnimation.Has(name)))
            content.Report(nameof(MainQuest_Data), $"there is no scene \"{name}\"");
        foreach (var scene in stage.Scenes)
        {
            content.Require(wanted.Contains(scene.Name), scene.Name, "no quest plays it");
            Written(content, scene.Name, scene.Lines);
        }
        foreach (var actor in stage.Director.Character)
        {
            foreach (string missing in TownRule.ActorAnimations.Where(name => !actor.Data.HasAnimation(name)))
                content.Report(actor, $"the actor lacks \"{missing}\"");
        }
    }

    private static void Opening(Inspection content)
    {
        const string Place = nameof(MainQuest_Data);
        content.Require(Quests[0] is { Category: ["Clear"], StoryName: StoryProduction.OpeningStory },
            Place, "arriving must play the opening");
        // A missing row gives null, which is not the empty string, so it is reported too.
        content.Require(Quests.ById(MainQuests.OpensMarket)?.RelayStoryName == "",
            Place, "a relay before the guide would keep it from starting");
        content.Require(Quests[^1] is { Category: ["Enter_BossRoom"], Purpose_Id: ["-"] }, Place, "the last quest must have no goal");
        foreach (string id in (string[])[MainQuests.AfterFirstDungeon, MainQuests.OpensMarket])
            content.Require(Quests.ById(id) is { Category: ["Talk"] }, id, "the mine is shut, so it must be met by a talk");
        // The price is held against the Immunestone in the save that is loaded during the check,
        // so that save must be a new player's.
        content.Require(
            Quests.ById(MainQuests.FirstDungeon) is { Category: ["Clear"], Purpose_Id: [var stage] } && stage == Tables.Area[0].StageName
                && Tables.Area[0].Immunestone <= All_Data.Instance.m_SaveData.Immunestone,
            MainQuests.FirstDungeon, "it must be the first dungeon, which a new player can afford");
    }

    private static void Succession(Inspection content, MainQuest_Data quest, MainQuest_Data next)
    {
        var (was, now) = (QuestNumber.Of(quest.Unique_Id), QuestNumber.Of(next.Unique_Id));
        // After chapter 1, number 3 come only 1, 4 or 2, 1; both 1, 5 and 2, 2 are gaps.
        content.Require(now == was with { Number = was.Number + 1 } || now == new QuestNumber(was.Chapter + 1, 1),
            next.Unique_Id, "the numbers leave a gap");
        // The pattern binds tighter than the equality, so the flag is compared with whether the
        // next quest is a talk, and a mismatch either way is reported.
        content.Require(quest.Auto_Complete == next.Category is ["Talk" or "DungeonTalk"],
            quest.Unique_Id, "Auto_Complete must be set exactly when the next quest is a talk");
    }

    private static void Goal(Inspection content, MainQuest_Data quest, int openChapter, int openArea)
    {
        bool IsOpen(string stage) => Tables.Area.Exists(area => area.StageName == stage && area.Idx <= openArea);

        // The last quest is let through first, because its goal "-" names no stage and would fail
        // the final case. Collecting needs one amount for each material and known materials. Kinds
        // not listed must name an open stage as their first purpose.
        bool canBeMet = quest == Quests[^1] || quest switch
        {
            { Category: ["Talk"] } => true,
            { Category: ["Collect", _] } =>
                quest.Purpose_Id.Count == quest.Purpose_Amount.Count && quest.Purpose_Id.All(id => Tables.Material.ById(id) is not null),
            { Category: ["DungeonTalk"] } => quest.Purpose_Id is [NpcIds.Wilhelm, var stage] && IsOpen(stage),
            _ => IsOpen(quest.Purpose_Id[0]),
        };
        content.Require(canBeMet, quest.Unique_Id, "its goal cannot be met when it begins");
        // Until a first area is open there is no chapter to compare with.
        content.Require(openArea < 0 || openChapter == QuestNumber.Of(quest.Unique_Id).Chapter,
            quest.Unique_Id, "its chapter is not the open one");
    }

    private static void Tutorial(Inspection content, Story_Tutorial story, Room_Tutorial[] rooms)
    {
        Written(content, story, Between(Story_Prologue.FirstLine, Story_Tutorial.EndLine));
        Written(content, story, Between(Story_Tutorial.FirstExplanation, Story_Tutorial.EndExplanation));
        content.Require(story.ExplanArray.Length == Enum.GetValues<Story_Tutorial.Pointer>().Length, story, "it lacks a pointer");
        // The pattern takes exactly five rooms and relies on their order: the second is the ledge,
        // the third the ambush, the fourth the den. With another count these names would mean
        // nothing, so the remaining checks are left out.
        if (rooms is not [_, var ledge, var ambush, var den, _])
        {
            content.Report(story, "it needs five rooms");
            return;
        }

        content.Require(ledge.StoneList.Count > 0 && ledge.Node.FindBelow<Simple_Tutorial_JumpCheck>(includeInactive: true) is not null,
            ledge, "it needs ore and the jump marker");
        content.Require(ambush.EnemyList.Count > 0 && ambush.EnemyList.TrueForAll(slime => !slime.Active),
            ambush, "its slimes must be hidden and listed");
        // The reverse of the ambush: here a listed enemy is an error, and at least one below the
        // room must be active.
        content.Require(den.EnemyList.Count == 0 && den.Node.AllBelow<Enemy>(includeInactive: true).Any(enemy => enemy.Node.Active),
            den, "its monsters must be shown and not listed");
        content.Require(Tables.Artifact.ById("RapidRing") is { } ring && ring.Use_Ap <= PlayerData.Instance.Ap.MaxAp,
            story, "a new hero must be able to pay for its artifact");
    }
}
