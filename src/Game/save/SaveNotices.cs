using System.Globalization;

namespace Tessivar.Game;

/// <summary>
/// Tells the player in the town's or the dungeon's dialog which saved files were kept aside, and that a save could not be written:
/// once, and again once every file is written; and that the data folder was made again after it was lost.
/// </summary>
public sealed class SaveNotices : Component
{
    private int keptTold;
    private int renewalsTold;
    private bool troubleTold;

    private static DataFolder Folder => World.Current.Host.Files;

    protected override void OnFrame()
    {
        // A notice waits for a scene with a dialog, and never pushes aside a message that the player is reading.
        if (ErrorManager.SceneDialog is not { IsOpen: false } dialog || Due() is not { } notice)
            return;

        dialog.Show_ConfirmMessage(false, notice);
    }

    // The oldest news first, and each marked as told only when it is shown.
    private string? Due()
    {
        var folder = Folder;
        if (keptTold < folder.KeptAside.Count)
        {
            string kept = string.Join('\n', folder.KeptAside.Skip(keptTold));
            keptTold = folder.KeptAside.Count;
            return Talk(Texts.ProgressKeptAside, kept);
        }
        if (renewalsTold < folder.Renewals)
        {
            renewalsTold = folder.Renewals;
            return Talk(Texts.FolderMadeAgain, folder.Path);
        }
        if (folder.Trouble is { } trouble && !troubleTold)
        {
            troubleTold = true;
            return Talk(Texts.SaveFailed, trouble.File, trouble.Reason);
        }
        if (folder.Trouble is null && troubleTold)
        {
            troubleTold = false;
            return Talk(Texts.SavesWrittenAgain);
        }
        return null;
    }

    private static string Talk(int text, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, Txt_Data.Instance.DisPlayTalk(text), values);
}
