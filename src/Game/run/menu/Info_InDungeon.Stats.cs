/*
 * Writes the hero's stats into the labels, pairing Stat[i] with StatLine.All[i]; Zip drops any
 * surplus on either side.
 */
namespace Tessivar.Game;

public sealed partial class Info_InDungeon
{
    public static int StatCount => StatLine.All.Count;

    public Label[] StatName { get; set; } = [];
    public Label[] Stat { get; set; } = [];

    public void DisPlayStat()
    {
        foreach (var (label, line) in Stat.Zip(StatLine.All))
            label.Text = line.Text;
    }
}
