/*
 * Compares the names of sounds in the code, the table and the content with one another. Check
 * first looks up each constant and clip in the rows, then each row in the clips, and last the
 * sounds that players in the content ask for. Both directions are needed, since either side may
 * have an entry that the other lacks.
 */
namespace Tessivar.Workbench;

/// <summary>Every sound that the code or the content names has one row and one clip, and only music loops.</summary>
public sealed class SoundIdsRule : ContentRule
{
    public override void Check(Inspection content)
    {
        var rows = Txt_Data.Editor_Data_Read().Sound;
        var music = GameSounds.Music.Select(song => song.Name).ToList();
        var clips = GameSounds.Effects.Select(clip => clip.Name).Concat(music).ToList();
        // An id that is both a constant and a clip is required twice, once under each place.
        foreach (var (place, id) in Inspection.Constants<string>(typeof(SoundIds)).Concat(clips.Select(id => (nameof(GameSounds), id))))
            content.Require(rows.Count(row => row.Unique_Id == id) == 1, place, $"\"{id}\" needs exactly one row in {nameof(Sound_Data)}");
        foreach (var row in rows)
        {
            string place = $"{nameof(Sound_Data)} \"{row.Unique_Id}\"";
            // Also catches two clips that share a name, which the loop above lets through.
            content.Require(clips.Count(id => id == row.Unique_Id) == 1, place, "needs exactly one clip");
            content.Require(row.Loop == music.Contains(row.Unique_Id), place, "music loops and effects do not");
            content.Require(row.Volume > 0, place, "is silent");
        }
        foreach (var player in content.All<PlaySound_Active>())
            content.Require(clips.Contains(player.Unique_Id), player, $"there is no sound \"{player.Unique_Id}\"");
        // This kind of player names its sound by position in the list; a number out of range gives
        // null here and not an exception.
        foreach (var player in content.All<PlaySound>())
            content.Require(GameSounds.NumberedEffects.ElementAtOrDefault(player.Array) is not null, player, "its number has no sound");
    }
}
