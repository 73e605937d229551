using System.Globalization;
using System.Text.Json.Nodes;

namespace Tessivar.Tests;

/// <summary>
/// Plays what a loaded save reaches: the town and its pages, every tab of the storage with every hero and pet, the story, the
/// quests and one room of a dungeon. A value that a page cannot take throws, or logs, on the way.
/// </summary>
internal static class SaveDrive
{
    // The town's keys for its pages: storage, story, codex, sale, boxes, rewards, attendance, and the menu.
    private static readonly Key[] PageKeys = [Key.I, Key.J, Key.K, Key.S, Key.B, Key.R, Key.T, Key.Escape];

    private static GameManager Hub => GameManager.Instance;

    /// <summary>Goes from the title to the town on the files that are there, as a player does.</summary>
    public static void ToTown(Driver game)
    {
        game.StartInTown();
        Assert.Equal(SceneNames.Town, game.Scene);
    }

    /// <summary>Opens every page of the town in turn, the storage's tabs and companions among them.</summary>
    public static void Town(Driver game)
    {
        Pages(game);
        Storage(game);
    }

    /// <summary>Opens every page of the town in turn, by its key where it has one.</summary>
    public static void Pages(Driver game)
    {
        foreach (var key in PageKeys)
        {
            game.Press(key);
            game.Frames(3);
            game.Press(Key.Escape);
            game.Frames(2);
        }
        foreach (var page in Unkeyed)
        {
            page.Active = true;
            game.Frames(2);
            page.Active = false;
        }
    }

    /// <summary>Sets out for the first area that the save has reached, and plays until the hero stands in its first room.</summary>
    public static void DungeonRoom(Driver game)
    {
        GameData.Instance.InTown = false;
        DungeonStart.Enter(game, area: Math.Clamp(All_Data.Instance.m_SaveData.LimitStage, 0, Txt_Data.Instance.Area.Count - 1));
        new Bot(game).WaitForControl();
        game.Seconds(1);
    }

    /// <summary>The main quest is one of the story's, the town shows it, and its people are there to go on with it.</summary>
    public static void StoryGoesOn()
    {
        string quest = All_Data.Instance.m_SaveData.MainQuestName;
        var row = Txt_Data.Instance.MainQuest.ById(quest);
        Assert.True(row is not null, $"The main quest \"{quest}\" is none of the story's");
        Hub.QuestAlarm!.CurrentQuest();
        Assert.Equal(Txt_Data.Instance.DisPlayTalk(row.Talk_Title), Hub.QuestAlarm.TitleText!.Text);
        Assert.Contains(Hub.TownSystem!.NPC, person => person.Node.Active);
    }

    private static void Storage(Driver game)
    {
        var storage = Hub.TownSystem!.Info_Storage!;
        storage.Node.Active = true;
        game.Frames(2);
        foreach (int tab in Enumerable.Range(0, Info_Storage.TabCategories.Count))
        {
            storage.SelectTab(tab);
            game.Frames(2);
        }

        var items = ItemData.Instance.saveData;
        foreach (var companion in items.MySoul_Info.Select(soul => soul.Unique_Id).Concat(items.MyPet_Info.Select(pet => pet.Unique_Id)))
        {
            storage.Info_Collect.PopUp_Info(companion);
            game.Frames(1);
            foreach (string tab in (string[])[Collection_PopUp.SkillTab, Collection_PopUp.StatTab])
                storage.Info_Collect.Collection_PopUp.PopUp_SkillAndStat(tab);
            game.Frames(1);
            storage.Info_Collect.Collection_PopUp.Node.Active = false;
        }
        foreach (var item in items.MyEquipment_Info.Take(3).ToList())
        {
            ItemData.Instance.TargetItemUniqueId = item.Unique_Id;
            storage.Equipment_PopUp.Node.Active = true;
            game.Frames(1);
            storage.Equipment_PopUp.Node.Active = false;
        }
        storage.Node.Active = false;
        game.Frames(1);
    }

    // Those without a key of their own too: the craft, the quest board, the stores and the settings.
    private static IEnumerable<Node> Unkeyed =>
    [
        .. typeof(TownSystem).GetProperties()
            .Where(property => property.Name.StartsWith("Info_", StringComparison.Ordinal))
            .Select(property => property.GetValue(Hub.TownSystem))
            .OfType<Component>()
            .Select(page => page.Node),
        Hub.NPC_Interaction_Town!.Enchant,
    ];

    /// <summary>The object that holds a field named by a path such as "List[0].Name" in a save's text, and the field's own name.</summary>
    public static (JsonObject Owner, string Name) Member(JsonNode record, string path)
    {
        string[] steps = path.Split('.');
        JsonNode node = record;
        foreach (string step in steps[..^1])
        {
            int bracket = step.IndexOf('[', StringComparison.Ordinal);
            node = bracket < 0 ? node[step]! : node[step[..bracket]]![int.Parse(step[(bracket + 1)..^1], CultureInfo.InvariantCulture)]!;
        }
        return (node.AsObject(), steps[^1]);
    }
}
