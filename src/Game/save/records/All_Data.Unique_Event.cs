/*
 * Pairs one saved entry with its backend twin, each copied from the other as UniqueEventFields; an
 * entry can be made empty and filled by Copy, or given its three values at once.
 */
namespace Tessivar.Game;

public sealed partial class All_Data
{
    /// <summary>One entry of <see cref="Unique_Events"/>.</summary>
    public sealed class Unique_Event : UniqueEventFields
    {
        public Unique_Event() { }

        public Unique_Event(string unique_Id, bool get, string expire_Date) =>
            (Unique_Id, Get, Expire_Date) = (unique_Id, get, expire_Date);

        public void Copy(Unique_Event_T t) => RecordCopy.Fields<UniqueEventFields>(t, this);
    }

    /// <summary>The backend's twin of <see cref="Unique_Event"/>.</summary>
    public sealed class Unique_Event_T : UniqueEventFields
    {
        public void Copy(Unique_Event t) => RecordCopy.Fields<UniqueEventFields>(t, this);
    }
}
