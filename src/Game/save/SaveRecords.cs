using System.Text.Json.Serialization;

namespace Tessivar.Game;

/// <summary>
/// The save files' records, described at build time: writing them then needs no reflection and goes straight to the text.
/// What is written is what the reflecting serializer would write, member for member.
/// </summary>
[JsonSourceGenerationOptions(RespectNullableAnnotations = true)]
[JsonSerializable(typeof(Item))]
[JsonSerializable(typeof(Quest))]
[JsonSerializable(typeof(All_Data.SaveGameData))]
[JsonSerializable(typeof(All_Data.Option))]
[JsonSerializable(typeof(All_Data.Store))]
[JsonSerializable(typeof(All_Data.Character))]
[JsonSerializable(typeof(All_Data.Timer))]
[JsonSerializable(typeof(All_Data.Unique_Events))]
[JsonSerializable(typeof(All_Data.Personal_Option))]
internal sealed partial class SaveRecords : JsonSerializerContext;
