namespace Tessivar.Content;

/// <summary>The picture on a widget: a sprite, the name of one in the interface's atlas, or nothing until the rules set one.</summary>
public readonly record struct UiPicture(Sprite? Sprite)
{
    public static implicit operator UiPicture(Sprite? sprite) => new(sprite);

    public static implicit operator UiPicture(string name) => new(UiSprite(name));
}
