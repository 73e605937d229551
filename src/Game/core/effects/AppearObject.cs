namespace Tessivar.Game;

/// <summary>Shows one of several pictures, each with a size and a height of its own.</summary>
public sealed class AppearObject : Component
{
    public int Num { get; set; }
    public Box ObjectTransform { get; set; } = null!;
    public Image ObjectImage { get; set; } = null!;
    public List<Sprite> ObjectSprite { get; set; } = [];
    public List<Vec2> ObjectSize { get; set; } = [];
    public List<float> ObjectYpos { get; set; } = [];

    protected override void OnCreate()
    {
        ObjectImage.Sprite = ObjectSprite[Num];
        ObjectTransform.Node.LocalPosition = new(ObjectTransform.Node.LocalPosition.X, ObjectYpos[Num]);
        ObjectTransform.Size = ObjectSize[Num];
    }
}
