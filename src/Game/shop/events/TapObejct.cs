namespace Tessivar.Game;

/// <summary>One tab of the event window.</summary>
/// <param name="TapSprite">The face of a tab that is not selected, then of one that is.</param>
public sealed record TapObejct(Sprite[] TapSprite, Image TapImage, Label TapText, Button TapButton, Node TapPage);
