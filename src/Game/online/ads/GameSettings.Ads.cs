using System.Text.Json.Serialization;
using Tessivar.Services;

namespace Tessivar.Game;

public sealed partial record GameSettings
{
    /// <summary>How a request for an advert ends, since the desktop shows none.</summary>
    [JsonConverter(typeof(JsonStringEnumConverter))]
    public AdOutcome AdOutcome { get; init; } = AdOutcome.Rewarded;
}
