using System.Text.Json;
using Tessivar.Services;

namespace Tessivar.Game;

public sealed partial record GameSettings
{
    /// <summary>What the game is told about the network. Only the game modes with a server ask.</summary>
    public Reachability Reachability { get; init; } = Reachability.LocalNetwork;

    /// <summary>The web API's base address. Empty: a server in this process answers.</summary>
    public string WebApiAddress { get; init => field = SecureAddress(value); } = "";

    /// <summary>The base address that takes the web API's inserts. Empty: the same as for the rest.</summary>
    public string WebApiInsertAddress { get; init => field = SecureAddress(value); } = "";

    /// <summary>What the developers' test switch signs in to the web API with.</summary>
    public string WebApiTestToken { get; init; } = "";

    // The token travels in a header, so plain HTTP may not leave this machine.
    private static string SecureAddress(string address) =>
        address == "" || Uri.TryCreate(address, UriKind.Absolute, out var uri)
            && uri is { Scheme: "https" } or { Scheme: "http", IsLoopback: true }
            ? address.TrimEnd('/')
            : throw new JsonException("The address must begin with https://.");
}
