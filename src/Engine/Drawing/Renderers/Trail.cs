/*
 * Records the node's world positions with their ages, oldest first, and draws them as a ribbon.
 * OnLateFrame ages the marks, drops expired ones from the front and appends the node's position;
 * Draw only reads them, refilling the ribbon list each time.
 */
using System.Runtime.InteropServices;

namespace Tessivar.Engine;

/// <summary>A ribbon that follows where its node has been, narrowing and fading towards its tail.</summary>
public class Trail(Sprite? sprite = null, int sortingOrder = 0) : Renderer(sortingOrder)
{
    private const float MinStep = 0.02f;

    private readonly List<(Vec2 Position, float Age)> marks = [];
    private readonly List<RibbonPoint> ribbon = [];

    /// <summary>Stretched along the ribbon with its right end at the node; null draws plain colour.</summary>
    public Sprite? Sprite { get; set; } = sprite;

    public float Seconds { get; set; } = 0.25f;

    public float Width { get; set; } = 0.2f;

    public float EndWidth { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Null fades <see cref="Color"/> away.</summary>
    public Color? EndColor { get; set; }

    public bool Emitting { get; set; } = true;

    public void Clear() => marks.Clear();

    protected internal override void Stage(Painter painter, bool everySize) => painter.Stage(Sprite, everySize: false);

    public override void Draw(Painter painter)
    {
        ribbon.Clear();
        foreach ((Vec2 position, float age) in marks)
        {
            float share = age / Seconds;
            Color color = Color.Lerp(Color, EndColor ?? Color.WithAlpha(0), share);
            // With Seconds 0.25, Width 0.2 and EndWidth 0, a mark aged 0.1 has share 0.4: it is
            // 0.12 wide and lies 0.6 along the sprite.
            ribbon.Add(new RibbonPoint(position, Maths.Lerp(Width, EndWidth, share), color, 1 - share));
        }
        // Marks are already in world space, so the node's matrix must not move them again.
        painter.Transform = Affine.Identity;
        painter.DrawRibbon(Sprite, CollectionsMarshal.AsSpan(ribbon));
    }

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        // Old marks would join the place where the trail was switched off to the new one.
        Clear();
    }

    protected override void OnLateFrame()
    {
        // Ages change in place through the span, so the list must not be resized inside this loop.
        foreach (ref (Vec2 Position, float Age) mark in CollectionsMarshal.AsSpan(marks))
            mark.Age += Time.Delta;
        while (marks.Count > 0 && marks[0].Age > Seconds)
            marks.RemoveAt(0);
        // Near its last mark a node adds none until that mark expires.
        if (Emitting && (marks.Count == 0 || Vec2.Distance(marks[^1].Position, Position) >= MinStep))
            marks.Add((Position, 0));
    }
}
