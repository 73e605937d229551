/*
 * Checks how a run ends and what the dungeon's screens show on the way: the result, the pause menu
 * with its tabs and bag, the map, the boss bar and the direction arrow. Tests call the screens
 * directly or send keys and clicks, then advance frames so that the change can take effect. The
 * dungeon, save and stats are shared through static accessors, so values that a screen reads are
 * set before it is opened.
 */
namespace Tessivar.Tests;

public sealed class RunEndTests : RunTest
{
    private static Info_InDungeon Menu => Dungeon.Info_InDungeon;

    [Fact]
    public void ARunEndsOnce()
    {
        Saves.m_SaveData.MainQuestName = "";
        Run.CurrentGold = 100;
        var save = Saves.m_SaveData;
        // Taken before the hero dies, as the payment changes both amounts in the same save object.
        var expected = (save.Immunestone + save.Refund_Immunestone(), save.Gold + 100);
        RunStart.Die(Game);

        // This first call settles the run as a loss. The four calls after it must neither pay
        // again nor turn the result into a clear or revive the hero.
        Dungeon.ResultAppear(isClear: false);
        Game.Frames(2);
        Dungeon.UI_Dying.GoTown();
        Menu.BackTown(showAd: false);
        Dungeon.UI_Dying.Resurrection_AD();
        Dungeon.ResultAppear(isClear: true);
        Game.Frames(2);

        Assert.Equal(expected, (save.Immunestone, save.Gold));
        Assert.True(Hero.state.Die && !Dungeon.ResultMenu.IsClear);
    }

    // The last boss fell as the hero did. He left by the death panel's way home with the loot, and the dungeon that the story counted
    // as cleared was told as a safe return.
    [Theory]
    [InlineData("with the loot")]
    [InlineData("empty-handed")]
    public void AHeroWhoFallsWithTheLastBossLeavesTheDungeonCleared(string way)
    {
        RunStart.Quiet(Game, Txt_Data.Instance.Area.FindIndex(area => area.Last_Area && area.Room_Count > 1));
        // The boss is marked dead before the hero falls, so both ways out must report a clear,
        // even the one that passes isClear as false.
        Run.BossDie = true;
        RunStart.Die(Game);

        if (way == "with the loot")
            Dungeon.ResultAppear(isClear: false);
        else
            Dungeon.UI_Dying.GoTown();
        Game.Frames(2);
        Assert.True(Dungeon.ResultMenu.Node.Active && Dungeon.ResultMenu.IsClear, $"the hero who left {way} is not told that he cleared the dungeon");
    }

    /// <summary>
    /// Twenty stones paid come back without a quest, but not during MainQuest_Start; with none paid
    /// there is nothing to show. When the refund is hidden, the saved amount must not have moved
    /// either.
    /// </summary>
    [Theory]
    [InlineData("", 20, true)]
    [InlineData("MainQuest_Start", 20, false)]
    [InlineData("", 0, false)]
    public void TheResultShowsTheRefundOnlyWhenImmunestonesComeBack(string quest, int paid, bool shown)
    {
        (Saves.m_SaveData.MainQuestName, Run.CurrentStageImmuneStone) = (quest, paid);
        double before = Saves.m_SaveData.Immunestone;
        Dungeon.ResultAppear(isClear: true);
        Game.Frames(2);

        var result = Dungeon.ResultMenu;
        Assert.Equal(shown, result.ImmunestoneObject.Active);
        Assert.Equal(shown ? result.ImmunestoneCount.Text : "0", Numerals.Whole((float)(Saves.m_SaveData.Immunestone - before)));
    }

    [Fact]
    public void AnAdvertThatPaysNothingLeavesTheRunAsItWas()
    {
        Menu.InfoDisPlay(0);
        Menu.BackTown(showAd: true);
        // The advert closes without a reward having been reported, so the menu must stay open and
        // the run must not end.
        AdManager.Instance.OnAdClosed();
        Game.Frames(5);
        Assert.True(Menu.IsOn);

        Menu.Close();
        Assert.Equal((1f, 1f, false), (Time.Scale, Run.TimeScale, Dungeon.HasEnded));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ClosingTheMenuPutsImmunityBackAsItWas(bool immune)
    {
        Hero.state.Immortal_Absolute = immune;
        Stats.TrapReduce = 0.2f;
        Menu.InfoDisPlay(0);
        // Showing a second page while the menu is open must not record the menu's own immunity as
        // the hero's. If it did, a hero who began at false would be left immune after closing.
        Menu.InfoDisPlay(1);
        Assert.True(Hero.state.Immortal_Absolute);
        Assert.Equal("20%", Menu.Stat[21].Text);

        Game.Frames(10);
        Game.Press(Key.Escape);
        Assert.Equal((false, immune), (Menu.IsOn, Hero.state.Immortal_Absolute));
    }

    [Theory]
    [InlineData(HeroIds.Natalia)]
    [InlineData(HeroIds.Marsen)]
    public void TheMenuPicturesTheHeroWhoseFiguresItGives(string hero)
    {
        var player = Hub.Player!;
        player.PlayerChange(hero, reset: true);
        Menu.InfoDisPlay(0);
        Game.Frames();
        var figure = Menu.HeroPicture.FindBelow<Skeleton>()!;

        Assert.Equal(hero, Run.CurrentPlayer);
        // The picture is compared with the live player's skeleton and skin, so both must follow
        // the change of hero.
        Assert.Equal((player.MySkeletonAnimation.Data.Name, player.MySkeletonAnimation.Skin), (figure.Data.Name, figure.Skin));
        Assert.Equal(hero.ToLowerInvariant(), figure.Data.Name);
        Assert.Equal(StatLine.All.Select(line => line.Text), Menu.Stat.Select(label => label.Text));
    }

    [Fact]
    public void StacksOfOneMaterialHaveASlotEachAndShareATile()
    {
        // 203 coal makes stacks of 99, 99 and 5. Discarding the second leaves 104, which the
        // result adds up in one tile, while the two bags keep a tile each with no count.
        DungeonItem.Instance.Add_Material("Coal", 203);
        DungeonItem.Instance.Add_Equipment(ItemIds.StarterBag);
        DungeonItem.Instance.Add_Equipment(ItemIds.StarterBag);
        Game.Press(Key.B);
        Game.Frames(10);
        var slots = Menu.Info_DungeonItem.Info_Item.Slot;
        Assert.Equal(["99", "99", "5"], slots.Take(3).Select(slot => slot.Count.Text));

        Game.Click(slots[1]);
        Game.Frames(10);
        Game.Click(Texts.Discard);
        Dungeon.ResultAppear(isClear: true);
        Game.Seconds(3);
        Assert.Equal(["104", "", ""], Dungeon.ResultMenu.Slot.Where(tile => tile.IsOn).Select(tile => tile.CountText.Text));
        Assert.Equal(104, ItemData.Instance.CountOf("Coal"));
    }

    [Fact]
    public void APocketAddsOneSlotOnceARun()
    {
        int slots = Saves.Bag_Storage;
        ItemData.Instance.Add_Important(ItemIds.Pocket, 2, save: false);
        Menu.InfoDisPlay(1);
        Menu.Consumption_Click(ItemIds.Pocket);
        Menu.Use_Consumption();
        // The second use must do nothing: of two pockets one remains. Applying the stats
        // afterwards must not lose the added slot.
        Menu.Use_Consumption();
        Hub.TotalStat_Apply();

        Assert.Equal((slots + 1, 1), (Saves.Bag_Storage, ItemData.Instance.CountOf(ItemIds.Pocket)));
        Assert.False(Menu.Button_Pocket.IsOn);
    }

    [Fact]
    public void TheBossBarIgnoresReportsBeforeItIsSetUp()
    {
        var bar = Dungeon.UI_BossInfo;
        bar.Node.Active = true;
        // No health has been given to the bar here, so it must stay on and full instead of reading
        // this as a dead boss.
        bar.HpbarControl();
        Assert.Equal((true, 1f), (bar.IsOn, bar.HpBar.FillAmount));
    }

    /// <summary>
    /// One point of 100,000 would fill only 0.00001 of the bar, which the skull would cover, so the
    /// visible part is measured rather than the fill amount.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2_000, true)]
    [InlineData(0, false)]
    public void TheBossBarShowsItsFillPastTheSkullUntilTheBossIsDead(float left, bool shown)
    {
        const float LeastSeen = 4;
        var bar = Dungeon.UI_BossInfo;
        (bar.Node.Active, bar.MaxBossHp, bar.CurrentBossHp) = (true, 100_000, left);
        bar.HpbarControl();
        Game.Frames();

        var fill = bar.HpBar;
        var skull = fill.Node.AllBelow<Image>().Single(image => image.Sprite?.Name == "run_skull");
        // World units for one unit of the box, which turns the inset into world size and the
        // visible length back into pixels.
        float pixel = fill.Box.WorldRect.Width / fill.Box.Size.X;
        var trough = fill.Box.WorldRect.Grown(-fill.Inset * pixel);
        // The fill's right end, less the skull's right edge; a negative result means that the
        // skull hides it.
        float seen = (trough.Left + trough.Width * fill.FillAmount - skull.Box.WorldRect.Right) / pixel;
        Assert.Equal(shown, bar.IsOn);
        if (shown)
            Assert.True(seen >= LeastSeen, $"With {left} of {bar.MaxBossHp} left, {seen} pixels of the fill show past the skull.");
    }

    [Fact]
    public void AnArrowHidesItsPictureNearItsTargetAndItselfWithoutOne()
    {
        var picture = new Node("Picture");
        var arrow = World.Spawn(new Node("Arrow", new Simple_Direction_Arrow { Arrow = picture }).With(picture))
            .Get<Simple_Direction_Arrow>();
        var target = World.Spawn(new Node("Target"));
        // The target is straight above, hence 90 degrees, and at 1.5 units is near enough for the
        // picture to be hidden while the arrow stays on.
        target.Position = arrow.Position + new Vec3(0, 1.5f, 0);
        arrow.Direction_Target = target;
        Game.Frames();
        Assert.Equal((true, false, 90f), (arrow.IsOn, arrow.Arrow.Active, arrow.Node.Angles.Z));

        target.Destroy();
        Game.Frames(2);
        Assert.False(arrow.IsOn);
    }

    [Fact]
    public void TheStageExitShutsTheMenuAndLetsGoOfAHeldAttack()
    {
        // Kept because the hub's dungeon is replaced when the next area loads.
        var first = Dungeon;
        Game.KeyDown(Key.X);
        Game.Frames();
        World.Spawn(Doors.Exit, RunStart.Hero.Position);
        Game.Until(() => !Hero.state.Start, "the exit to be taken");
        Game.Frames();
        Game.Press(Key.Escape);
        Assert.False(first.Info_InDungeon.IsOn);

        Game.Until(() => Hub.DungeonSystem != first, "the next area");
        // The key is released only in the next area, so a press begun in the old one must not stay
        // stuck.
        Game.KeyUp(Key.X);
        Game.Frames(2);
        Assert.False(Run.Button_Pressed);
    }

    [Fact]
    public void TheMapPansByDragAndKeysAndOpensCentred()
    {
        var map = Dungeon.Info_InDungeon.ProgressObjectTransform;
        Game.Press(Key.M);
        Game.Frames(20);
        Game.Drag(map, new(-200, 0));
        Game.Press(Key.Up, frames: 10);
        Game.Frames();
        // The Up key moves the map down, which brings its upper part into view.
        Assert.True(map.AnchoredPosition is { X: < -150, Y: < -50 }, $"The map is at {map.AnchoredPosition}.");

        Game.Press(Key.Escape);
        Game.Frames(20);
        Game.Press(Key.M);
        Assert.Equal(Vec2.Zero, map.AnchoredPosition);
    }

    [Fact]
    public void TheNumberKeysSwitchTheMenusTabs()
    {
        Game.Press(Key.Escape);
        Game.Frames(20);
        foreach (int tab in (int[])[RunMenu.MapTab, RunMenu.StatsTab, 4, RunMenu.BagTab])
        {
            // Tabs count from zero, so tab 4 answers to the key Digit5.
            Game.Press(Key.Digit1 + tab);
            Game.Frames();
            Assert.Equal(tab, Menu.Page_Idx);
            Assert.True(Menu.InfoMenu[tab].Active);
        }
    }
}
