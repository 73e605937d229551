namespace Tessivar.Tests;

public sealed class SpecialRoomTests : RunTest
{
    [Fact]
    public void TheStatueOfTheRoomEnteredLastGetsThePrayer()
    {
        var (first, second) = (Place(Statues.Random()), Place(Statues.Altar()));
        first.Active = second.Active = false;
        first.Active = true;

        Assert.Same(first, Hub.Statue!.Node);
    }

    [Theory]
    [InlineData("statue")]
    [InlineData("altar")]
    [InlineData("portal")]
    public void WhatTheHeroUsesAnswersHimAcrossMostOfItsPicture(string thing)
    {
        var (built, picture) = Usable(thing);
        float drawn = picture.Sprite!.UnitBounds.Width;
        Assert.InRange(built.Get<BoxCollider>().Size.X, 0.75f * drawn, drawn);
    }

    // The view of a room 7.2 high around the origin: the HUD's panels and buttons fill it down to about 1.0.
    [Theory]
    [InlineData(-2.4f, 2.3f)]
    [InlineData(-1.5f, 2.108f)]
    [InlineData(0.2f, 1.7f)]
    public void AStatuesLabelsSinkBelowTheHudAtTheTopOfTheView(float foot, float lift)
    {
        Assert.Equal(lift, Statues.LabelLift(foot, Rect.Around(Vec2.Zero, new Vec2(12.8f, 7.2f))), 3);
        Assert.Equal(2.3f, Statues.LabelLift(foot, view: null));
    }

    // A fire on a ledge high at the left of the view had its words over the health's and stamina's numbers, on the faded panel.
    [Fact]
    public void AStatuesWordsStandWhereNoPanelOfTheHudLiesOrNotAtAll()
    {
        var view = Rect.Around(Vec2.Zero, new Vec2(12.8f, 7.2f));
        var foot = new Vec2(-5, 0.2f);
        const float HalfWidth = 1.2f;
        var over = new Vec2(Statues.LabelShift(foot.X, HalfWidth, view), Statues.LabelLift(foot.Y, view));
        Rect WordsAt(Vec2 place) => Rect.Around(foot + place, new Vec2(2 * HalfWidth, 0.8f));

        Assert.Equal(over, Statues.LabelPlace(foot, HalfWidth, view, _ => false));
        var gauges = Rect.Spanning(new(view.Left, 0), new(-5.5f, view.Top));
        var aside = Statues.LabelPlace(foot, HalfWidth, view, gauges.Overlaps);
        Assert.True(aside is { } place && !gauges.Overlaps(WordsAt(place)) && place.X != over.X, $"the words at {aside}");
        Assert.Null(Statues.LabelPlace(foot, HalfWidth, view, _ => true));
    }

    // A fire stands low, and its words, sunk below the HUD high in the view, lay over the head of the hero resting by it.
    [Theory]
    [InlineData("bonfire")]
    [InlineData("statue")]
    public void AStatuesWordsStayClearOfTheHeadOfAHeroBesideItHoweverHighItStandsInTheView(string thing)
    {
        var statue = Place(thing == "bonfire" ? Statues.Bonfire(Props.Part("bonfire")) : Statues.Random()).Get<Statue>();
        var hero = Hub.Player!;
        var view = Camera.Main!.View;
        statue.Node.Position = new(view.Center.X, view.Top - 2, 0);
        hero.Node.Position = statue.Node.Position;
        Game.Frames(3);

        float head = hero.Position.Y + hero.Node.Get<Skeleton>().Measure(leaving: Biped.Weapon).Top;
        foreach (var words in (Label[])[statue.Name, statue.Effect])
        {
            if (words.Text.Length > 0)
                Assert.True(words.Box.WorldRect.Bottom >= head, $"\"{words.Text}\" reaches down to {words.Box.WorldRect.Bottom}, under the hero's head at {head}");
        }
    }

    // A statue or a fire at the side of the view had its words cut by the view's edge until the camera moved on.
    [Theory]
    [InlineData(-1, 0.3f)]
    [InlineData(1, 0.3f)]
    [InlineData(1, -0.5f)]
    public void AStatuesWordsSlideInsideTheViewWhileItStandsInIt(int side, float inside)
    {
        var statue = Place(Statues.Random()).Get<Statue>();
        statue.RandomRotate(1);
        var view = Camera.Main!.View;
        float x = side > 0 ? view.Right - inside : view.Left + inside;

        // Low in the view, where no panel of the HUD stands at either side: words are never put on one.
        statue.Node.Position = statue.Node.Position with { X = x, Y = view.Bottom + 1 };
        Game.Frames(3);

        // Outside the view the words still stand over the statue, to leave with it.
        Label[] lines = [statue.Name, statue.Effect];
        float widest = lines.Max(words => words.TextSize.X) * Screen.UnitsPerPixel / 2;
        foreach (var words in lines)
        {
            float half = words.TextSize.X * Screen.UnitsPerPixel / 2, middle = words.Node.Position.X;
            Assert.True(half > 0.3f, $"\"{words.Text}\" is {half} wide");
            if (inside > 0)
                Assert.InRange(middle, view.Left + half, view.Right - half);
            else
                Assert.InRange(middle, x - widest - 0.001f, x + widest + 0.001f);
        }
    }

    private static (Node, SpriteRenderer) Usable(string thing)
    {
        if (thing == "portal")
        {
            var portal = Doors.Portal(Side.Up);
            return (portal.Node, portal.DoorSpriteRenderer);
        }
        var statue = thing == "statue" ? Statues.Random() : Statues.Altar();
        return (statue, statue.Get<Statue>().StatueSpriteRenderer);
    }

    [Fact]
    public void TheAltarNeverKills()
    {
        Stats.Hp = 5;
        Place(Statues.Altar()).Get<Statue>().EffectOn();
        Assert.Equal(1, Stats.Hp);
    }

    // The mine's rest room heals the hero wholly before his second area, as its goddess says; the later chapters' fire a little.
    [Theory]
    [InlineData(1, 1, "Goddess")]
    [InlineData(2, 0.3f, "BonFire")]
    public void TheRestRoomHealsOnceAndThenSaysNoMore(int chapter, float share, string blessing)
    {
        var arena = Arenas.Elite(Chapters.All.First(theme => theme.Number == chapter)).Get<BossRoom>();
        var statue = Place(arena.RestMap()).FindBelow<Statue>()!;
        (int most, Stats.Hp) = (Stats.TotalMaxHp, 10);
        var row = Txt_Data.Instance.Statue.Single(each => each.Statue == blessing);
        Assert.Equal((Txt_Data.Instance.DisPlayTalk(row.Name), Txt_Data.Instance.DisPlayTalk(row.Effect)),
            (statue.Name.Text, statue.Effect.Text));

        statue.EffectOn();
        Game.Frames();
        Assert.Equal((Math.Min(most, 10 + (int)(share * most)), ""), (Stats.Hp, statue.Name.Text));
    }

    [Fact]
    public void AReelCountsOnceAndALossStopsAtNone()
    {
        var machine = Place(SlotMachine.Build()).Get<Roulette>();
        Run.MiniGameCount = Room.MiniGameUnplayed;
        machine.RouletteObject[0].Strike();
        machine.RouletteObject[0].Strike();
        Assert.Equal(2, Run.MiniGameCount);

        Saves.Rune_MaxHp = 2;
        machine.RewardValue("rune_MaxHp", Roulette.Minus, Roulette.Numbers[2]);
        Assert.Equal(0, Saves.Rune_MaxHp);
        Assert.Equal("MaxHp", Dungeon.Info_InDungeon.Info_Rune.SlotTransform.Children[^1].Get<RuneFragment>().Unique_Id);
    }

    [Fact]
    public void APendulumSwingsOnAfterTheGamesTimeHasStoodStill()
    {
        var swing = Place(Traps.Pendulum()).FindBelow<Trap_Pendulum>()!.Node;
        Game.Seconds(0.5f);
        Run.TimeScale = 0.5f;
        Game.Frames();
        float frozenAt = swing.Angles.Z;
        Game.Seconds(0.3f);
        Assert.Equal(frozenAt, swing.Angles.Z);

        Run.TimeScale = 1;
        Game.Seconds(20);
        Game.Until(() => Maths.DeltaAngle(0, swing.Angles.Z) < -30, "a wide swing", seconds: 4);
    }

    [Fact]
    public void AChallengeWithNoMonsterToSendOpensItsDoors()
    {
        Tables.Monster.RemoveAll(row => row.Random_Spawn);
        var room = DungeonStart.EnterIn(Game, SpecialRooms.Challenge);
        Game.Seconds(2);
        Assert.True(room.LetsHeroOut);
    }

    private Node Place(Node thing)
    {
        StartRoom.Node.Add(thing.At(-4, 1));
        Game.Frames();
        return thing;
    }
}
