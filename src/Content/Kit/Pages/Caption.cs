namespace Tessivar.Content;

/// <summary>The words on a widget: a text id, a string that needs no translation, or a label that the page's component fills.</summary>
public readonly record struct Caption(int? TextId = null, string? Words = null, Label? Label = null)
{
    public static implicit operator Caption(int textId) => new(TextId: textId);

    public static implicit operator Caption(string words) => new(Words: words);

    public static implicit operator Caption(Label label) => new(Label: label);
}
