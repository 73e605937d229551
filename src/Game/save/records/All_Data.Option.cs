/*
 * Pairs the saved settings with their backend twin: each copies from the other as OptionFields, a
 * base that does not declare inDate, so the row key is no part of it.
 */
using System.Text.Json.Serialization;

namespace Tessivar.Game;

public sealed partial class All_Data
{
    /// <summary>The saved settings.</summary>
    public sealed class Option : OptionFields, IMirroredRecord
    {
        [JsonIgnore] public string inDate { get; set; } = "";

        public void Copy(Option_T t) => RecordCopy.Fields<OptionFields>(t, this);
    }

    /// <summary>The backend's twin of <see cref="Option"/>.</summary>
    public sealed class Option_T : OptionFields
    {
        public void Copy(Option t) => RecordCopy.Fields<OptionFields>(t, this);
    }
}
