/*
 * Lowers a curtain of vertical strands into the room and, once it lands, shows a drawn set of
 * cross strands and the attack point. Switching on resets the flags, alphas and height, so the
 * same node can serve again. The frame step descends until Arrive is set and moves the alphas as
 * the two fade flags ask. FadeOut clears those flags, and the node turns itself off when the
 * vertical alpha reaches zero.
 */
namespace Tessivar.Game;

/// <summary>The red spider's curtain: it comes down over the room, and is then tied across by strands that are drawn by lot.</summary>
public sealed class RedSpider_Web : Component
{
    private const float StartHeight = 8;
    /// <summary>
    /// Added per frame, not per second: from 1 the alpha reaches 0 on the 34th step.
    /// </summary>
    private const float FadeStep = 0.03f;

    /// <summary>The equally likely choices of a row's strands. No two that meet at a knot are shown together.</summary>
    private static readonly int[][] Ties = [[0], [1], [1], [2], [0, 2]];

    public bool Arrive { get; private set; }
    public bool FadeOn_Vertical { get; private set; }
    public bool FadeOn_Horizontal { get; private set; }
    public float Alpha_Vertical { get; private set; }
    public float Alpha_Horizontal { get; private set; }
    public float Speed { get; set; }

    /// <summary>Shown once the curtain is whole.</summary>
    public Node AttackPoint { get; set; } = null!;

    public SpriteRenderer[] WebRenderer_Vertical { get; set; } = [];
    public SpriteRenderer[] WebRenderer_Horizontal { get; set; } = [];
    public Web_Horizontal[] Web_Horizontal { get; set; } = [];

    public void CreateWeb()
    {
        foreach (Web_Horizontal row in Web_Horizontal)
        {
            // The choice [1] stands twice among five, so the middle strand comes alone in two
            // draws of five.
            foreach (int strand in Rng.Rules.Pick(Ties))
                row.Web[strand].Active = true;
        }

        AttackPoint.Active = true;
    }

    public void FadeOut() => FadeOn_Vertical = FadeOn_Horizontal = AttackPoint.Active = false;

    protected override void OnSwitchOn()
    {
        (Arrive, FadeOn_Vertical, FadeOn_Horizontal) = (false, true, false);
        (Alpha_Vertical, Alpha_Horizontal) = (1, 0);
        Position = new Vec2(0, StartHeight);
    }

    protected override void OnFrame()
    {
        if (!Arrive)
            Descend();

        Fade(WebRenderer_Vertical, Alpha_Vertical);
        Fade(WebRenderer_Horizontal, Alpha_Horizontal);
        Alpha_Horizontal = Maths.Clamp(Alpha_Horizontal + (FadeOn_Horizontal ? FadeStep : -FadeStep), 0, 1);
        if (!FadeOn_Vertical)
            Alpha_Vertical = Math.Max(0, Alpha_Vertical - FadeStep);
        Node.Active = Alpha_Vertical > 0;
    }

    protected override void OnSwitchOff()
    {
        // CreateWeb only turns strands on, so without this a later web would keep those of the
        // last one.
        foreach (Node strand in Web_Horizontal.SelectMany(row => row.Web))
            strand.Active = false;
    }

    private static void Fade(SpriteRenderer[] strands, float alpha)
    {
        foreach (SpriteRenderer strand in strands)
            strand.Color = strand.Color.WithAlpha(alpha);
    }

    private void Descend()
    {
        Position = Vec2.MoveTowards(Position, Vec2.Zero, Speed * GameData.Delta);
        // The exact test relies on MoveTowards ending on the target, not beyond it.
        if (Position.Y != 0)
            return;

        CreateWeb();
        Arrive = FadeOn_Horizontal = true;
    }
}
