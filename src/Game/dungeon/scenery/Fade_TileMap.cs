namespace Tessivar.Game;

/// <summary>A part of a room that fades in or out once a crystal orb switches it.</summary>
public sealed class Fade_TileMap : Component
{
    private Renderer[] pictures = [];

    public AppearType AppearType { get; set; }
    public bool Switch { get; set; }

    /// <summary>Opacity a second.</summary>
    public float AlphaSpeed { get; set; }

    public float Alpha { get; private set; }

    /// <summary>Only a part made of tiles or sprites has one; a figure keeps its collider.</summary>
    public Collider? MyCollider { get; private set; }

    protected override void OnCreate()
    {
        pictures = [.. Node.AllBelow<Renderer>(includeInactive: true).Where(picture => picture is Tilemap or SpriteRenderer or Skeleton)];
        if (Array.Exists(pictures, picture => picture is not Skeleton))
            MyCollider = Node.Find<Collider>();
    }

    protected override void OnSwitchOn() => Alpha = AppearType == AppearType.Appear ? 0 : 1;

    protected override void OnFirstFrame()
    {
        if (AppearType != AppearType.Appear)
            return;

        if (Node.Find<Enemy>() is { } enemy)
        {
            enemy.HpBar?.Active = false;
            enemy.RoomData?.EnemyList.Remove(Node);
            GameManager.Instance.Player?.EnemyList.Remove(Node);
        }

        Node.Active = false;
    }

    protected override void OnFrame()
    {
        foreach (var picture in pictures)
            picture.Tint = picture.Tint.WithAlpha(Alpha);
        if (!Switch)
            return;

        Alpha = Maths.MoveTowards(Alpha, AppearType == AppearType.Appear ? 1 : 0, AlphaSpeed * Time.Delta);
        if (AppearType == AppearType.Appear)
            return;

        MyCollider?.Enabled = false;
        Node.Active = Alpha > 0;
    }
}
