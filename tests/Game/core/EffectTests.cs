/*
 * Checks small visual components frame by frame: fades, a pulse, a lifetime, a flash, a pop-up and
 * a scroll. Show puts the components on a new node in the world, and Game.Record then runs a
 * number of frames and returns one sample for each. Values are rounded before they are compared,
 * so float error does not matter. Several tests switch the node on a second time, because an
 * effect that is used again must start from its first state.
 */
namespace Tessivar.Tests;

public sealed class EffectTests : GameTest
{
    [Fact]
    public void AFadeOutWaitsItsDelayAndThenTakesOneStepAFrameEachTimeItIsShown()
    {
        var image = new Image { Color = Color.Red };
        var node = Show(new Box(), image, new FadeOut { Alpa = 0.9f, Delay = 0.5f, Speed = 0.25f });
        for (int use = 0; use < 2; use++)
        {
            node.Active = true;

            var alphas = Game.Record(40, () => MathF.Round(image.Alpha, 2));

            // Half a second is about 30 frames, so the first step down from 0.9 is looked for
            // around index 30. Further steps of 0.25 follow down to -0.1, below zero, and only
            // then does the node switch off.
            int first = alphas.IndexOf(0.65f);
            Assert.InRange(first, 29, 31);
            Assert.Equal([0.9f, 0.65f, 0.4f, 0.15f, -0.1f, -0.1f], alphas[(first - 1)..(first + 5)]);
            Assert.Equal((false, 1f, 0f), (node.Active, image.Color.R, image.Color.G));
        }
    }

    [Fact]
    public void AFadeInStopsAtItsLimitAndStaysOn()
    {
        var text = new Label();
        var node = Show(new Box(), text, new FadeIn { Text = true, Speed = 0.25f, LimitAlpa = 0.6f });
        Assert.Equal(0, text.Alpha);

        // The third step would reach 0.75 and is held at the limit of 0.6.
        Assert.Equal([0.25f, 0.5f, 0.6f], Game.Record(9, () => text.Alpha).Where(alpha => alpha > 0).Distinct());
        Assert.True(node.Active);
    }

    [Fact]
    public void APulseShowsOneFramePastEachTurningPoint()
    {
        var image = new Image();
        Show(new Box(), image, new FadeOutIn { MyImage = image, CurrentAlpha = 0.75f, MinAlpha = 0.3f, MaxAlpha = 0.75f, Speed = 0.25f });

        // The value passes its limit for one frame and then steps on from the limit itself: 0.25
        // is below 0.3, so the next is 0.3 + 0.25 = 0.55; 0.8 is above 0.75, so the next is 0.5.
        Assert.Equal([0.5f, 0.25f, 0.55f, 0.8f, 0.5f], Game.Record(5, () => MathF.Round(image.Alpha, 2)));
    }

    [Fact]
    public void ALifetimeRunsInTheGamesTimeAndStartsOverAtEachUse()
    {
        var node = Show(new Timer_Second { Second = 0.51f });
        GameData.Instance.TimeScale = 0;
        Game.Seconds(1);
        GameData.Instance.TimeScale = 1;
        // At 60 frames a second 0.51 seconds is 30.6 frames, so the node is first off at index 30.
        // The second with the time scale at 0 has not counted.
        Assert.Equal(30, Game.Record(40, () => node.Active).IndexOf(false));

        node.Active = true;
        Assert.Equal(30, Game.Record(40, () => node.Active).IndexOf(false));
    }

    [Fact]
    public void AFlashEndsAfterItsDelayOrWhenTheFigureIsHidden()
    {
        var part = new SpriteRenderer(null);
        var flash = new FlashWhite { PartsSprite = [part] };
        var node = Show(flash);
        node.Add(new Node("Part", part));

        flash.flashred();
        Assert.Equal([Color.Red, Color.Black], Game.Record(8, () => part.Black).Distinct());

        flash.flashwhite();
        node.Active = false;
        // No frame runs after the hiding, so hiding itself must restore the colour.
        Assert.Equal(Color.Black, part.Black);
    }

    [Fact]
    public void APopUpOvershootsDipsAndSettlesKeepingItsFacing()
    {
        var node = new Node("Pop", new Enlargement { ScaleSpeed = 0.1f, LimitScale = (1.25f, 0.85f, 1) }) { LocalScale = new(-1, 1, 1) };
        World.Spawn(node);

        var scales = Game.Record(60, () => MathF.Round(node.LocalScale.Y, 2));

        // Steps of 0.1 carry the scale past both limits, to 1.3 and 0.8. The minimum is taken
        // after the peak, since the growth starts smaller.
        Assert.Equal((1.3f, 0.8f), (scales.Max(), scales.Skip(scales.IndexOf(1.3f)).Min()));
        Assert.Equal(new Vec2(-1, 1), node.LocalScale.XY);
    }

    [Fact]
    public void AScrollShowsItsThreeColoursThenGrowsAwayAndIsWholeAtItsNextUse()
    {
        var sprite = new SpriteRenderer(null);
        Color[] colors = [Color.Red, Color.Black, Color.White];
        var node = Show(sprite, new Scroll_Effect { ChangeColor = colors, Second = 0.1f, FadeSpeed = 0.125f });
        for (int use = 0; use < 2; use++)
        {
            node.Active = true;

            // Alpha is set to 1 in each sample so that the fade does not make one colour count as
            // many.
            Assert.Equal(colors, Game.Record(30, () => sprite.Color.WithAlpha(1)).Distinct());
            Assert.Equal((false, 2f), (node.Active, node.LocalScale.X));
        }
    }

    private static Node Show(params Component[] parts) => World.Spawn(new Node("Effect", parts));
}
