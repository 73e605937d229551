/*
 * Answers plugin calls within the call itself: Call logs an analytics event, works out the answers
 * to the method and hands them to Receiver in order. ShowAd chooses by the outcome given at
 * construction, and Save and Load share one file. Trouble with that file becomes a failure answer,
 * not an exception.
 */
using System.Text;

namespace Tessivar.Services;

/// <summary>The plugin of a desktop: adverts pay at once, events go to a log, and the cloud is one file in a folder.</summary>
public sealed class LocalPhonePlugin(DataFolder files, AdOutcome adOutcome = AdOutcome.Rewarded) : IPhonePlugin
{
    private const string Slot = StandIns.Folder + "cloud-save.json";

    /// <summary>
    /// Strict both ways: a lone surrogate in a snapshot or a bad byte in the file throws. The
    /// default encoding would put a replacement character there and change the save unnoticed.
    /// </summary>
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly AnalyticsLog events = new(files, StandIns.Folder + "events.log");

    public Action<PluginAnswer>? Receiver { get; set; }

    public void Call(string method, string? text = null, IReadOnlyDictionary<string, string>? map = null)
    {
        if (method == PluginMethods.Analytics)
            events.Send(text ?? "", map);
        // Answer has done its work before the first message goes out, so a save is tried even when
        // there is no receiver.
        foreach (var answer in Answer(method, text))
            Receiver?.Invoke(answer);
    }

    /// <summary>
    /// A FileNotFoundException is an IOException too, so Load has to catch it before it asks this,
    /// or a cloud never used would be logged as unreadable.
    /// </summary>
    private static bool IsFileFault(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or DecoderFallbackException or EncoderFallbackException;

    /// <summary>
    /// A save without text fails before it touches the file, so the earlier copy stays.
    /// </summary>
    private PluginAnswer[] Answer(string method, string? text) => method switch
    {
        PluginMethods.Init => [PluginAnswer.Started],
        PluginMethods.ShowAd => ShowAd(),
        PluginMethods.SignIn => [PluginAnswer.SignedIn],
        PluginMethods.Save => [text is null ? PluginAnswer.SaveFailed : Save(text)],
        PluginMethods.Load => [Load()],
        _ => [],
    };

    // Both answers of a reward go out together, because the first already lets the game ask for another advert.
    private PluginAnswer[] ShowAd() => adOutcome switch
    {
        AdOutcome.Rewarded => [PluginAnswer.AdShown, PluginAnswer.AdRewarded],
        AdOutcome.Skipped => [PluginAnswer.AdShown],
        AdOutcome.Failed => [PluginAnswer.AdFailed],
        _ => [PluginAnswer.NoAdReady],
    };

    private PluginAnswer Save(string snapshot)
    {
        try
        {
            return files.Write(Slot, StrictUtf8.GetBytes(snapshot)) ? PluginAnswer.Saved : PluginAnswer.SaveFailed;
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            return PluginAnswer.SaveFailed;
        }
    }

    private PluginAnswer Load()
    {
        try
        {
            return PluginAnswer.Loaded(StrictUtf8.GetString(files.ReadBytes(Slot, StandIns.MostBytes)));
        }
        catch (FileNotFoundException)
        {
            // Nothing was ever saved to the cloud.
            return PluginAnswer.LoadFailed;
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            Log.Warning($"The cloud copy {files.Path}{Slot} cannot be read: {exception.Message}");
            return PluginAnswer.LoadFailed;
        }
    }
}
