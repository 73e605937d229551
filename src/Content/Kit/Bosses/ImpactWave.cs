namespace Tessivar.Content;

/// <summary>Draws a crown of dust that is thrown along the node's forward axis, as wide as its x scale and as far as its z.</summary>
public sealed class ImpactWave() : Renderer(EnemyOrder.Attack)
{
    private const float Seconds = 0.4f;

    private readonly Sprite? crown = Art.Find("fx", "boss/impact");
    private float age;

    public override void Draw(Painter painter)
    {
        if (crown is null)
            return;

        float left = 1 - age / Seconds;
        float grown = 1 - left * left * left * 0.6f;
        Vec2 way = Node.Rotation * new Vec3(0, 0, 1);
        Vec2 size = new Vec2(Node.LocalScale.X, Node.LocalScale.Z * 0.5f) * grown;
        painter.DrawSprite(crown, Affine.From(Position, way.Angle - 90, size), Color.White.WithAlpha(left));
    }

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        age = 0;
    }

    protected override void OnFrame()
    {
        age += Time.Delta;
        Node.Active = age < Seconds;
    }
}
