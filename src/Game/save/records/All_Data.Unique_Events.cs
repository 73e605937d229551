/*
 * Keeps three lists of entries and pairs them with a backend twin. As the two sides hold different
 * entry types, Copy rebuilds each list through RecordCopy.Entries instead of assigning it, and
 * leaves inDate alone. Check_Event and Add_Event work on Event_List only, and a caller uses them
 * in that order.
 */
using System.Text.Json.Serialization;

namespace Tessivar.Game;

public sealed partial class All_Data
{
    /// <summary>The saved once-only purchases, coupons and events.</summary>
    public sealed class Unique_Events : IMirroredRecord
    {
        [JsonIgnore] public string inDate { get; set; } = "";
        public List<Unique_Event> Non_DuplicateStore { get; set; } = [];
        public List<Unique_Event> Event_CouponKey { get; set; } = [];
        public List<Unique_Event> Event_List { get; set; } = [];

        public void Copy(Unique_Events_T t)
        {
            Non_DuplicateStore = RecordCopy.Entries<Unique_Event>(t.Non_DuplicateStore);
            Event_CouponKey = RecordCopy.Entries<Unique_Event>(t.Event_CouponKey);
            Event_List = RecordCopy.Entries<Unique_Event>(t.Event_List);
        }

        /// <summary>
        /// Compares the id alone: an entry counts whatever its Get flag or expiry text holds.
        /// </summary>
        public bool Check_Event(string unique_Id) => Event_List.Exists(entry => entry.Unique_Id == unique_Id);

        /// <summary>Does not look for an earlier entry: ask <see cref="Check_Event"/> first.</summary>
        public void Add_Event(string unique_Id)
        {
            // The entry is stored as already obtained, with an empty expiry text. A second call
            // with the same id adds a second entry.
            Event_List.Add(new(unique_Id, true, ""));
            Instance.Commit(SavePart.Unique_Events, nameof(Event_List));
        }
    }

    /// <summary>The backend's twin of <see cref="Unique_Events"/>.</summary>
    public sealed class Unique_Events_T
    {
        public List<Unique_Event_T> Non_DuplicateStore { get; set; } = [];
        public List<Unique_Event_T> Event_CouponKey { get; set; } = [];
        public List<Unique_Event_T> Event_List { get; set; } = [];

        public void Copy(Unique_Events t)
        {
            // A list added to these records needs its own line in both Copy methods, or it is not
            // carried across.
            Non_DuplicateStore = RecordCopy.Entries<Unique_Event_T>(t.Non_DuplicateStore);
            Event_CouponKey = RecordCopy.Entries<Unique_Event_T>(t.Event_CouponKey);
            Event_List = RecordCopy.Entries<Unique_Event_T>(t.Event_List);
        }
    }
}
