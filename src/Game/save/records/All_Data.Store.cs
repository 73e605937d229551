using System.Text.Json.Serialization;

namespace Tessivar.Game;

public sealed partial class All_Data
{
    /// <summary>The saved stock of the random stores.</summary>
    public sealed class Store : StoreFields, IMirroredRecord
    {
        [JsonIgnore] public string inDate { get; set; } = "";

        public void Copy(Store_T t) => RecordCopy.Fields<StoreFields>(t, this);
    }

    /// <summary>The backend's twin of <see cref="Store"/>.</summary>
    public sealed class Store_T : StoreFields
    {
        public void Copy(Store t) => RecordCopy.Fields<StoreFields>(t, this);
    }
}
