/*
 * Compares the length of each caption list in the built town, dungeon and translation components
 * with the number of texts its page supplies. AtMost lets shorter lists pass and reports a longer
 * one once.
 */
namespace Tessivar.Workbench;

/// <summary>No list of fixed captions runs into the texts of the next page, and the town has all its numbered labels.</summary>
public sealed class FixedLabelsRule : ContentRule
{
    public override void Check(Inspection content)
    {
        foreach (var town in content.All<UI_Talk>())
        {
            AtMost(content, town, (town.StoryText, 4), (town.CraftText, 4), (town.QuestText, 5), (town.DungeonText, 2));
            AtMost(content, town, (town.EquipmentInfo, 5), (town.QuestInfo, 1), (town.Google_Cloud, 0));
        }
        foreach (var dungeon in content.All<UI_Talk_Dungeon>())
            AtMost(content, dungeon, (dungeon.ArtifactText, 2), (dungeon.InDungeonText, 6));
        // An empty list passes, so just the components that carry town captions are held to the
        // exact count.
        foreach (var numbered in content.All<Translate_Text>())
            content.Require(numbered.Town_Text_List.Count is 0 or Translate_Text.TownLabels, numbered, "the town's list is incomplete");
    }

    private static void AtMost(Inspection content, Component filler, params (List<Label> Labels, int Texts)[] runs)
    {
        // The label at index texts is the first without a text: with 5 labels for 4 texts,
        // labels[4] is reported.
        foreach (var (labels, texts) in runs.Where(run => run.Labels.Count > run.Texts))
            content.Report(labels[texts], $"{filler} has only {texts} texts for its list");
    }
}
