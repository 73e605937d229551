namespace Tessivar.Game;

/// <summary>
/// Lets a control or panel of the play screen turn see-through while something that the player must see lies under it or is on its
/// way there, so that nothing is hidden by it. It still answers a touch, and it only fades: the colour of its box stays its owner's.
/// </summary>
public sealed class GivesWay : Component
{
    public const float SeeThrough = 0.3f;

    // Shares of the full tint a second: it clears the way at once and comes back at leisure.
    private const float FadeOutRate = 12;
    private const float FadeInRate = 3;

    // Frames ahead that a sight is followed on its way, so that the fade is done by the time it arrives.
    private const int LeadFrames = 4;

    // Pixels of the canvas: a window of half the canvas's size rounds each edge outward by as much as two.
    private const float Rounding = 4;

    // Pixels of the canvas by which a part, such as a key's cap or an artifact's cost, may stand out of its control's box.
    private const float PartsReach = 64;

    private readonly List<(Rect Area, bool IsDisc)> shape = [];
    private Box[]? parts;
    private Box? box;

    /// <summary>A round control, which hides only what comes within its circle, and what its parts hold out beyond it.</summary>
    public bool IsDisc { get; init; }

    /// <summary>Stays over what is gone within a second, such as the numbers that rise through it, since it is read all the while.</summary>
    public bool KeepsOverFleeting { get; init; }

    public bool IsGivingWay { get; private set; }

    /// <summary>
    /// Whether a control or panel of the play screen, faded or not, is drawn over this area of the world as the main camera films it:
    /// words of the world that lie there would cross its own, so they stand elsewhere.
    /// </summary>
    public static bool Covers(Rect world)
    {
        var hub = GameManager.Instance;
        if (Camera.Main is not { } camera || hub is not { UI_Game.UICamera: { } ui } || hub.ButtonManager is { button_Scale_Mode: true })
            return false;

        var seen = Rect.Spanning(camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max));
        foreach (var control in World.Shared<Controls>().On)
        {
            if ((control.box ??= control.Node.Find<Box>()) is not { IsOn: true } box || !control.Node.IsShown)
                continue;

            control.Measure(box, ui);
            if (control.Hides(seen))
                return true;
        }
        return false;
    }

    protected override void OnSwitchOn() => World.Shared<Controls>().On.Add(this);

    protected override void OnSwitchOff() => World.Shared<Controls>().On.Remove(this);

    // At the end of the frame, when the camera and everything it films stand where they will be drawn. The look is queued from the
    // late step, behind whatever the frame's own step sent to its end, such as a boss's charge, which moves there.
    protected override void OnLateFrame() => StartRoutine(FadeAtFrameEnd());

    private IEnumerator<Wait> FadeAtFrameEnd()
    {
        yield return Wait.EndOfFrame;
        if ((box ??= Node.Find<Box>()) is { } own)
            Fade(own);
    }

    private void Fade(Box box)
    {
        if (Lit.Falls(box.WorldRect))
        {
            IsGivingWay = false;
            box.Tint = box.Tint.WithAlpha(1);
            return;
        }

        var sights = Sights.Current;
        var (isComing, isUnder) = Look(box, sights.Now);

        // What arrives faster than it could be foreseen, such as a boss that drops in, it makes way for at once.
        IsGivingWay = isComing;
        var (goal, rate) = IsGivingWay ? (SeeThrough, FadeOutRate) : (1f, FadeInRate);
        box.Tint = box.Tint.WithAlpha(sights.HasCut || isUnder ? goal : Maths.MoveTowards(box.Tint.A, goal, rate * Time.StepSeconds));
    }

    private (bool IsComing, bool IsUnder) Look(Box box, IReadOnlyList<Sight> sights)
    {
        var hub = GameManager.Instance;
        if (sights.Count == 0 || hub is not { UI_Game.UICamera: { } ui } || hub.ButtonManager is { button_Scale_Mode: true })
            return (false, false);

        // Most of the time nothing is anywhere near, and the parts need not be measured.
        var near = OnScreen(box.WorldRect, ui).Grown(PartsReach);
        bool isNear = false;
        for (int i = 0; i < sights.Count && !isNear; i++)
            isNear = Heeds(sights[i]) && near.Overlaps(Ahead(sights[i]));
        if (!isNear)
            return (false, false);

        Measure(box, ui);
        bool isComing = false;
        foreach (var sight in sights)
        {
            if (!Heeds(sight))
                continue;
            if (Hides(sight.Seen))
                return (true, true);

            isComing |= Hides(Ahead(sight));
        }
        return (isComing, false);
    }

    /// <summary>Its own box, and the parts that stand out of it, such as a key's cap or a stick's knob, on the canvas.</summary>
    private void Measure(Box box, Camera ui)
    {
        // A face drawn larger than the box, as the stick's is, reaches that much further.
        float beyond = Node.Find<Image>() is { Inset: < 0 } face ? -face.Inset : 0;
        var own = OnScreen(box.WorldRect, ui).Grown(beyond + Rounding);
        shape.Clear();
        shape.Add((own, IsDisc));
        parts ??= [.. Node.AllBelow<Box>(includeInactive: true).Where(part => part != box)];
        foreach (var part in parts)
        {
            if (!part.IsOn)
                continue;

            var area = OnScreen(part.WorldRect, ui).Grown(Rounding);
            if (area.Left < own.Left || area.Right > own.Right || area.Bottom < own.Bottom || area.Top > own.Top)
                shape.Add((area, false));
        }
    }

    private bool Heeds(Sight sight) => !(sight.IsFleeting && KeepsOverFleeting);

    private static Rect Ahead(Sight sight) => sight.Seen.Union(sight.Seen.Moved(sight.Drift * LeadFrames));

    private bool Hides(Rect sight)
    {
        foreach (var (area, isDisc) in shape)
        {
            if (isDisc ? Touches(area, sight) : area.Overlaps(sight))
                return true;
        }
        return false;
    }

    private static bool Touches(Rect disc, Rect sight)
    {
        float radius = MathF.Min(disc.Width, disc.Height) / 2;
        var nearest = new Vec2(Math.Clamp(disc.Center.X, sight.Left, sight.Right), Math.Clamp(disc.Center.Y, sight.Bottom, sight.Top));
        return (nearest - disc.Center).LengthSquared < radius * radius;
    }

    private static Rect OnScreen(Rect area, Camera camera) => Rect.Spanning(camera.WorldToScreen(area.Min), camera.WorldToScreen(area.Max));

    private sealed class Controls
    {
        public List<GivesWay> On { get; } = [];
    }
}
