namespace Tessivar.Game;

/// <summary>Marks where a phone would ask for consent to tracking; it has no behaviour.</summary>
public sealed class AppTrackingTransparencyExample : Component;
