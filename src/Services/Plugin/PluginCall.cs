namespace Tessivar.Services;

/// <summary>A call that the <see cref="FakePhonePlugin"/> has received.</summary>
public sealed record PluginCall(string Method, string? Text, IReadOnlyDictionary<string, string>? Map);
