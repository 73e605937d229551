/*
 * Arrives in the town with an arranged save and checks what the player finds there: the square and
 * market, the townsfolk's marks and menus, the quest board, story page and event page, and the
 * overlays that give way. Begin takes a callback that changes the save before arrival, and tests
 * that need the market go on through PassGate. The tests then walk the hero, press keys or call
 * the town's methods, and let frames pass so that the game can react before they read it. Reach,
 * OpenBoard and MarksOf are the shared shortcuts for a person's talk area, the opened board and
 * the marks over a head.
 */
using static Tessivar.Workbench.TownVisit;

namespace Tessivar.Tests;

/// <summary>Arriving in the town, and its characters' marks, menus and talks.</summary>
public sealed class TownTests() : GameTest(start: false)
{
    [Fact]
    public void ATownReloadedFromTheMarketArrivesOnTheSquare()
    {
        Begin(Game);
        PassGate(Game);
        Assert.True(Run.InMarket);

        // The town is reloaded while the hero is in the market, so the arrival has to clear
        // InMarket as well as swap the two places.
        Game.Load(SceneNames.Town);
        Game.Seconds(0.6f);
        Assert.True(Town.Outside.Active && !Town.Market.Active && !Run.InMarket);
        PassGate(Game);
        Assert.True(Town.Market.Active);
    }

    [Theory]
    [InlineData(false, Key.Left)]
    [InlineData(false, Key.Right)]
    [InlineData(true, Key.Left)]
    [InlineData(true, Key.Right)]
    public void AHeroAtEitherEndOfTheSquareOrTheMarketStaysWhollyInView(bool inMarket, Key way)
    {
        // Half the width that the hero is taken to fill on screen, in world units; his whole
        // figure must be in view, not just his centre.
        const float DrawnHalfWidth = 0.4f;
        Begin(Game);
        if (inMarket)
            PassGate(Game);
        var hero = Hub.Player!;
        Game.KeyDown(way);
        // Long enough to walk to the end of the place; the second after the key is released lets
        // the view come to rest.
        Game.Seconds(12);
        Game.KeyUp(way);
        Game.Seconds(1);

        var view = Town.MainCamera.View;
        Assert.True(hero.Position.X - DrawnHalfWidth >= view.Left && hero.Position.X + DrawnHalfWidth <= view.Right,
            $"the hero at {hero.Position.X}, the view from {view.Left} to {view.Right}");
    }

    // The hero covered the face of the townsperson whose menu he had opened, and the pet, flying at his head, Khan's and Pim's; and
    // then, drawn behind everyone whom he could act on, he vanished behind the smith and Khan as he walked past them.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHeroWalksInFrontOfTheTownsfolkAndTheOneWhoseMenuIsOpenIsDrawnOverHim(bool inMarket)
    {
        Begin(Game);
        if (inMarket)
            PassGate(Game);
        int hero = TownVisit.Hero.MyMeshRenderer.SortingOrder, pet = World.Find<Pet>(includeInactive: true)!.MySkeletonAnimation.SortingOrder;
        var here = Town.NPC.Where(person => person.Node.IsShown).ToArray();
        // People without services, or marked as the taker of a finished quest, open no menu and
        // would fail the check below.
        var serving = here.Where(person => person is { InteractionCount: > 0, CompeleteNpc: false }).ToArray();
        Assert.NotEmpty(serving);
        foreach (var person in serving)
        {
            TownVisit.Hero.Position = person.Node.Position with { Z = 0 };
            Game.Frames(2);
            AssertDrawnOverHero(null);

            Game.Press(Key.X);
            Game.Frames(2);
            Assert.True(Menu.InteractionPopUp.Active, $"{person.Unique_Id}'s menu opens");
            AssertDrawnOverHero(person);
            Game.Press(Key.Escape);
            Game.Frames(2);
        }

        // Everyone must be above the pet, and above the hero exactly when he is the one served.
        // With the pet at 10 and the hero at 20, a bystander at 15 passes, while the person served
        // needs more than 20. Passing null means that nobody may cover the hero.
        void AssertDrawnOverHero(NPC? served) => Assert.All(here, other => Assert.True(
            other.MySkeletonAnimation.SortingOrder > pet && other.MySkeletonAnimation.SortingOrder > hero == (other == served),
            $"{other.Unique_Id} drawn at {other.MySkeletonAnimation.SortingOrder}, the hero at {hero}, the pet at {pet}, by {served?.Unique_Id ?? "no one"}"));
    }

    // In the market, the tracker went on saying to press X at the gate and see Borga there.
    [Fact]
    public void InTheMarketAQuestNoLongerTellsTheWayThere()
    {
        const string ToBorga = "MainQuest_1_5";
        Begin(Game, () => Saves.m_SaveData.MainQuestName = ToBorga);
        var quest = Tables.MainQuest.ById(ToBorga)!;
        string Tracked() => Hub.QuestAlarm!.ContentsText!.Text;
        Assert.Equal(Tables.DisPlayTalk(quest.Talk_Comment), Tracked());

        PassGate(Game);

        // If the table gave both places the same words, the last check would pass without the
        // tracker having changed.
        Assert.NotEqual(quest.Talk_Comment, quest.Talk_There);
        Assert.Equal(Tables.DisPlayTalk(quest.Talk_There), Tracked());
    }

    // Between Khan and the gate, X took the hero into the market, and Khan's finished quest could not be handed in from there.
    [Fact]
    public void ATownspersonWithinReachComesBeforeTheGate()
    {
        Begin(Game);
        var khan = Person(NpcIds.Khan);
        // Khan stands 1.1 beyond the gate and the hero 0.5, so he is in the gate's range and 0.6
        // from Khan; the assertion below makes sure of both before X is pressed.
        khan.Node.Position = khan.Node.Position with { X = TownMap.Gate + 1.1f };
        TownVisit.Hero.Position = TownVisit.Hero.Position with { X = TownMap.Gate + 0.5f };
        Game.Frames(3);
        Assert.True(PlayerData.Instance.state.MarketPortal && TownVisit.Hero.NearNpc == khan.Node, "the hero stands in the gate and in Khan's reach");

        Game.Press(Key.X);
        Game.Frames(2);
        Assert.False(Run.InMarket);
        Assert.True(Menu.InteractionPopUp.Active && Menu.NpcUniqueId == NpcIds.Khan, "Khan's menu is open");
    }

    /// <summary>
    /// 3900.75 seconds are 1 hour, 5 minutes and a fraction that is dropped; a moment already past
    /// shows zero, not a negative time.
    /// </summary>
    [Theory]
    [InlineData(3900.75, "01:05:00")]
    [InlineData(-4, "00:00:00")]
    public void TheBreakSignCountsWholeSecondsAndStopsAtZero(double secondsLeft, string shown)
    {
        Begin(Game);
        Game.Frames(7);
        Saves.m_Store.RandomStore = false;
        Saves.m_Store.RandomStoreTime = RealTimer.ToText(RealTimer.GameTime.AddSeconds(secondsLeft));
        // One step runs the coroutine up to its first wait, which is enough to write the sign.
        Town.RandomStoreNpcControl(1).MoveNext();

        Assert.Equal(shown, Town.BreakTimeText.Text);
        Assert.True(Town.BreakSign.Active && !Person(NpcIds.Tammy).Node.Active);
    }

    [Fact]
    public void EveryPedlarInTownLeavesAndComesBackWithHerStore()
    {
        Begin(Game);
        // A second pedlar with the same id, so that a search stopping at the first match would
        // leave her behind.
        var twin = NpcTemplate.Build(NpcIds.Tammy, facesRight: true);
        Town.Outside.Add(twin.Node);
        Town.NPC = [.. Town.NPC, twin];
        var pedlars = Town.NPC.Where(person => person.Unique_Id == NpcIds.Tammy).ToArray();
        // The same coroutine is stepped twice, first with the store closed and then open, so the
        // second step shows the return from the break.
        var cycle = Town.RandomStoreNpcControl(1);

        foreach (bool isOpen in (bool[])[false, true])
        {
            Saves.m_Store.RandomStore = isOpen;
            cycle.MoveNext();
            Assert.Equal([isOpen, isOpen], pedlars.Select(pedlar => pedlar.Node.Active));
            Assert.Equal(!isOpen, Town.BreakSign.Active);
        }
    }

    // The arrival fills the hero to the maximum he came with, and working out his stats afresh only ever cuts that down.
    [Theory]
    [InlineData(99_999)]
    [InlineData(1)]
    public void ArrivalFillsTheHeroBeforeHisStatsAreWorkedOutAfresh(int maxHealthBefore)
    {
        Begin(Game, () => (Stats.TotalMaxHp, Stats.Hp, Stats.MaxAp, Stats.Ap) = (maxHealthBefore, 0, maxHealthBefore, 0));

        // Filled to 99,999, he is cut down to the new maximum; filled to 1, he stays at 1 though
        // the new maximum is higher. The last assertion keeps that second case meaningful, since
        // with a maximum of 1 both orders would give the same result.
        Assert.Equal(Math.Min(maxHealthBefore, Stats.TotalMaxHp), Stats.Hp);
        Assert.Equal(Math.Min(maxHealthBefore, Stats.MaxAp), Stats.Ap);
        Assert.True(Stats.TotalMaxHp > 1);
    }

    [Fact]
    public void ArrivalRepairsTheSaveAndShowsOnlyWhatTheStoryHasOpened()
    {
        Begin(Game, () =>
        {
            (Progress.MainQuestName, Progress.FirstStart, Progress.Terranite) = ("Unknown", true, -5);
            Progress.MarketPortalClose = Progress.TownContentsLock = Saves.m_Personal_Option.Event_Popup_Open = true;
        });

        Assert.Equal((false, 0f), (Progress.FirstStart, Progress.Terranite));
        Assert.All(Town.NPC.Where(person => person.Unique_Id != NpcIds.Tammy), person => Assert.False(person.Node.Active));
        Assert.All([Town.MarketPortal, Town.Info_EventPage.Node, .. Town.ContentsObject, .. Town.Simple_Interaction_List],
            node => Assert.False(node.Active));

        // Opening the contents must show the nodes at once, without another arrival. The simple
        // interaction list is left out of this check.
        Town.ContentsOn();
        Assert.All([Town.MarketPortal, Town.Info_EventPage.Node, .. Town.ContentsObject], node => Assert.True(node.Active));
    }

    /// <summary>
    /// The board needs both its own mark and open contents: either one missing keeps it closed.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void TheEventBoardOpensByItselfOnEveryArrivalWhileItsMarkAllowsAndTheContentsAreOpen(bool allowed, bool locked, bool opens)
    {
        Begin(Game, () => (Saves.m_Personal_Option.Event_Popup_Open, Progress.TownContentsLock) = (allowed, locked));
        Assert.Equal(opens, Town.Info_EventPage.Node.Active);

        Town.Info_EventPage.Node.Active = false;
        // Running the setup again in the same town must not reopen a board that the player has
        // closed; only a new load of the scene does.
        Town.FirstSetting();
        Assert.False(Town.Info_EventPage.Node.Active);
        Game.Load(SceneNames.Town);
        Game.Seconds(0.6f);
        Assert.Equal(opens, Town.Info_EventPage.Node.Active);
    }

    [Fact]
    public void TheAttendanceButtonIsDimmedOnceTodaysRewardIsTakenUntilTheNextDay()
    {
        Begin(Game);
        var events = Town.Info_EventPage;
        Hub.UI_Game!.PopUp(events.Node);
        events.Button_Notice(Info_EventPage.AttendanceTab);
        Game.Frames();
        Assert.True(events.GetButton!.Interactable);

        Game.Click(events.GetButton);
        Game.Frames();
        Assert.Equal((1, true, false), (Progress.DailyRewardCount, Progress.GetDailyReward, events.GetButton.Interactable));

        // The page stays open while the day's reward is set anew, so the button has to follow the
        // save by itself within a frame.
        Progress.Setting_RewardDay(0, false);
        Game.Frames();
        Assert.True(events.GetButton.Interactable);
    }

    /// <summary>
    /// Each word in quests becomes one quest on the board. An empty board, or one with nothing but
    /// rewarded and open quests, shows the offer; an accepted quest still under way shows nothing;
    /// a complete one shows the reward, unless the contents are locked.
    /// </summary>
    [Theory]
    [InlineData("", false, Object_LayOut.DailyOffer)]
    [InlineData("rewarded open", false, Object_LayOut.DailyOffer)]
    [InlineData("accepted open", false, null)]
    [InlineData("accepted complete", false, Object_LayOut.DailyReward)]
    [InlineData("complete", true, null)]
    public void KhansMarkTellsWhatWaitsOnHisBoard(string quests, bool locked, int? mark)
    {
        Begin(Game, () => Progress.TownContentsLock = locked);
        var board = QuestData.Instance.saveData.MyDailyQuest;
        board.Clear();
        // "accepted", "complete" and "rewarded" all count as accepted; "complete" and "rewarded"
        // as complete; "rewarded" alone has been paid. "open" sets none of the three.
        board.AddRange(quests.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(state =>
            new MyDailyQuest { Accept = state != "open", Complete = state is "complete" or "rewarded", GetReward = state == "rewarded" }));
        Town.Npc_TalkMark();

        Assert.Equal(mark is { } shown ? [shown] : [], MarksOf(NpcIds.Khan));
    }

    /// <summary>
    /// Rounding up means that 899.5 seconds read as a full 15:00 and that 00:00 is not shown while
    /// a quarter of a second is left.
    /// </summary>
    [Theory]
    [InlineData(899.5, "15:00")]
    [InlineData(60, "01:00")]
    [InlineData(1, "00:01")]
    [InlineData(0.25, "00:01")]
    public void ASlotCountsDownToItsNextQuestInWholeSecondsRoundedUp(double secondsLeft, string shown)
    {
        Begin(Game);
        var slot = OpenBoard().Quest_Daily[0];
        var due = RealTimer.GameTime.AddMinutes(20);
        slot.Quest = new() { Accept = true, Complete = true, GetReward = true, Show = false, QuestTime = RealTimer.ToText(due) };
        // Moves the clock until secondsLeft remain: with 60 left of 20 minutes, it jumps about 19.
        // The due moment is read back from its text, as anything that the text drops would
        // otherwise shift the count.
        Game.Clock.Now += RealTimer.FromText(slot.Quest.QuestTime)!.Value - RealTimer.GameTime - TimeSpan.FromSeconds(secondsLeft);
        slot.TimeCheck();

        Assert.Equal($"{shown} {Tables.DisPlayTalk(Texts.UntilNextQuest)}", slot.Timer_Text!.Text);
    }

    // A slot left open would show a quest that the day has closed, with its accept and change buttons: a change brings a new
    // quest, and handing that in pays a seventh reward.
    [Fact]
    public void AfterTheDaysLastRewardNoSlotOpensAQuestThatTheDayHasClosed()
    {
        Begin(Game);
        // One reward is left for the day, so the hand-in below is the last.
        Progress.DailyQuestCount = 1;
        var (board, quests) = (OpenBoard(), QuestData.Instance);
        quests.TargetQuest = board.Quest_Daily[0].Quest;
        quests.Accept_Quest();
        quests.TargetQuest.Complete = true;
        board.CompleteButton();
        // Closes the reward window so that it cannot catch the key presses meant for the slots.
        board.Get_Item.Active = false;
        Game.Frames();

        foreach (var slot in board.Quest_Daily)
            Game.Press(slot.MyButton.Key);
        Assert.Equal((0, false), (Progress.DailyQuestCount, board.QuestContents.Node.Active));
        Assert.All(board.Quest_Daily, slot => Assert.True(slot.AllCompleteObject[0].Active));
    }

    [Fact]
    public void ADayChangeInTownRedrawsKhansMarkForTheNewQuests()
    {
        Begin(Game);
        var board = QuestData.Instance.saveData.MyDailyQuest;
        board.Clear();
        board.Add(new MyDailyQuest { Accept = true, Complete = true });
        Town.Npc_TalkMark();
        Assert.Equal([Object_LayOut.DailyReward], MarksOf(NpcIds.Khan));

        // The mark is not asked for again here: drawing the new quests has to refresh it.
        QuestData.Instance.Initialize_DailyQuest(save: true);
        Assert.Equal([Object_LayOut.DailyOffer], MarksOf(NpcIds.Khan));
    }

    [Fact]
    public void EachQuestCardShowsEveryRewardThatItsDetailsList()
    {
        Begin(Game);
        var board = Town.Info_Quest;
        Hub.UI_Game!.PopUp(board.Node);
        Game.Frames();
        foreach (var slot in board.Quest_Daily)
        {
            // The squares, images and amounts of a card share their index, so the active squares
            // tell which images and amounts count.
            var card = slot.StateImage_Square.Index().Where(cell => cell.Item.Node.Active)
                .Select(cell => (slot.Reward_Image[cell.Index].Sprite, slot.Reward_Amount[cell.Index].Text)).ToList();
            slot.Click_PopUp(0);
            Game.Frames();
            var details = board.QuestContents.RewardItem.Where(cell => cell.Node.Active).ToList();
            // Comparing the sprites in order also compares how many there are, so the pairing
            // below cannot drop a reward unseen.
            Assert.Equal(details.Select(cell => cell.ItemImage.Sprite), card.Select(cell => cell.Sprite));
            // The space after the amount keeps 5 from matching a name that begins with 50.
            Assert.All(details.Zip(card), pair => Assert.StartsWith(pair.Second.Text + " ", pair.First.Name.Text, StringComparison.Ordinal));
            board.QuestContents.Close();
        }
    }

    [Fact]
    public void TheStoryPageWritesAMainQuestsGoalInTheColourOfWhatIsStillWantedOnlyUntilItIsMet()
    {
        const string Collecting = "MainQuest_1_7";
        Begin(Game, () => (Progress.MainQuestName, Progress.StoryComplete) = (Collecting, false));
        var page = Town.Info_Story;
        Hub.UI_Game!.PopUp(page.Node);
        int row = Txt_Data.Instance.MainQuest.FindIndex(quest => quest.Unique_Id == Collecting);
        var chapter = page.StoryProgress_Main[0].ParentsTransform;

        page.StorySpread(true, chapter, 0, row);
        Assert.Equal(page.PurposeColors.Needed, page.SpreadText_Purpose.Color);

        Progress.StoryComplete = true;
        page.StorySpread(true, chapter, 0, row);
        Assert.Equal(page.PurposeColors.Met, page.SpreadText_Purpose.Color);
        // Were the two colours equal, the checks above could not tell the states apart.
        Assert.NotEqual(page.PurposeColors.Needed, page.PurposeColors.Met);
    }

    // The page opens scrolled to its end, where the current episode is; the row at the top of its window is never cut across.
    [Fact]
    public void TheStoryPageOpensAtEveryEpisodeWithNoRowCutAtTheTopOfItsList()
    {
        // A pixel of the canvas, in the world's units.
        const float Slack = 0.01f;
        Begin(Game);
        var page = Town.Info_Story;
        foreach (var quest in Txt_Data.Instance.MainQuest.Where(quest => QuestNumber.Of(quest.Unique_Id).Chapter <= 2))
        {
            Progress.MainQuestName = quest.Unique_Id;
            Hub.UI_Game!.PopUp(page.Node);
            Game.Frames(3);
            var window = page.ScenarioSlot.Node.Parent!.Get<Box>().WorldRect;
            var rows = page.StoryProgress_Main.SelectMany(chapter => chapter.ParentsTransform.Children).Append(page.Spread);
            foreach (var row in rows.Where(row => row.IsShown))
            {
                var drawn = row.Get<Box>().WorldRect;
                // A row is cut when the window's top edge runs through it: with the edge at 5, a
                // row from 4.5 to 5.5 fails, while one from 5 to 6 lies wholly outside and passes.
                Assert.False(drawn.Top > window.Top + Slack && drawn.Bottom < window.Top - Slack,
                    $"At {quest.Unique_Id} a row of the story list is cut across by its window's top ({drawn} in {window}).");
            }
            // Closed so that the next episode opens the page afresh and it has to find its scroll
            // position again.
            page.Node.Active = false;
        }
    }

    [Fact]
    public void ADayChangeUnderTheStoryPageLeavesNoneOfYesterdaysQuestsToHandIn()
    {
        Begin(Game);
        var quests = QuestData.Instance;
        quests.TargetQuest = quests.QuestOfSlot(0)!;
        quests.Accept_Quest();
        quests.TargetQuest.Complete = true;
        var page = Town.Info_Story;
        Hub.UI_Game!.PopUp(page.Node);
        // The story page opens the details that belong to the quest board, so the day change has
        // to close a window of another page too.
        page.Quest_Daily[0].Click_PopUp(1);
        var details = Town.Info_Quest.QuestContents;
        Assert.True(page.Quest_Daily[0].Node.Active && details.Node.Active);

        quests.Initialize_DailyQuest(save: true);
        Assert.False(details.Node.Active);
        Assert.All(page.Quest_Daily, slot => Assert.False(slot.Node.Active));
    }

    [Fact]
    public void OnlyTheTakerOfADueQuestIsMarkedAndHasNoMenu()
    {
        Begin(Game, () => Progress.StoryComplete = true);
        Assert.Equal([Object_LayOut.QuestComplete], MarksOf(NpcIds.Jade));
        Assert.Equal([Object_LayOut.Talk], MarksOf(NpcIds.Argos));

        // Puts the menu on the quest's taker directly, without the walk and the key, to show that
        // the menu itself refuses.
        Menu.NpcUniqueId = NpcIds.Jade;
        Menu.PopUp_Interaction();
        Assert.False(Menu.InteractionPopUp.Active);
    }

    // After the first dungeon all five on the square have something to say; `play town` measures the market's four.
    [Fact]
    public void EveryoneOnTheSquareOffersTalkOneDistanceBeyondHisBodyOnEitherSide()
    {
        Begin(Game, () => (Progress.MainQuestName, Progress.StoryComplete) = (MainQuests.AfterFirstDungeon, true));
        var shown = Town.NPC.Where(person => person.Node.IsShown).Select(person => person.Unique_Id).ToList();
        // Checked first, because two equal but shorter lists would pass the comparison below.
        Assert.Equal(5, shown.Count);
        Assert.Equal(shown, TownScenario.ReachOnEitherSide(Game));
    }

    // No two reaches on the square or in the market meet today, but the hero is narrower than some gaps between them were: in both,
    // he talked to the last that he had stepped into, and stepping out of either one took away the other's talk.
    [Theory]
    [InlineData(NpcIds.Blacksmith, 0.2f, NpcIds.Blacksmith)]
    [InlineData(NpcIds.Luna, 0.2f, NpcIds.Blacksmith)]
    [InlineData(NpcIds.Luna, 0.8f, NpcIds.Luna)]
    [InlineData(NpcIds.Blacksmith, 0.8f, NpcIds.Luna)]
    public void XTalksToTheNearestOfTwoWhoseReachesHoldTheHero(string from, float share, string talked)
    {
        const float Gap = 0.2f;
        Begin(Game);
        PassGate(Game);
        var luna = Person(NpcIds.Luna).Node;
        // Moves Luna left until her reach begins one gap after the smith's ends: with her left
        // edge at 3 and his right edge at 1, she moves by 1.8 and begins at 1.2.
        luna.Position -= new Vec2(Reach(NpcIds.Luna).Left - Reach(NpcIds.Blacksmith).Right - Gap, 0);
        Game.Frames();

        WalkTo(Game, Person(from).Position.X);
        float between = Reach(NpcIds.Blacksmith).Right + Gap * share;
        WalkTo(Game, between);
        // Pins him to the exact point after the walk, because the shares lie only 0.12 apart.
        Hub.Player!.Position = Hub.Player.Position with { X = between };
        Game.Frames(2);
        var body = Hub.Player!.MyBoxCollider.Bounds;
        // Guards the setup: unless his body touches both reaches, there is no choice to test.
        Assert.True(body.Overlaps(Reach(NpcIds.Blacksmith)) && body.Overlaps(Reach(NpcIds.Luna)), $"the hero at {body}");
        Game.Press(Key.X);
        Game.Frames();
        Assert.Equal(talked, Menu.NpcUniqueId);
    }

    private static Rect Reach(string person) => Person(person).Node.Get<BoxCollider>().Bounds;

    [Fact]
    public void TheActionButtonDoesNothingWhileAStoryHoldsTheHero()
    {
        Begin(Game);
        WalkTo(Game, Person(NpcIds.Argos).Position.X);
        // Start is the hero's control; a story clears it while it plays, and X must then do
        // nothing even beside a townsperson.
        Hero.state.Start = false;
        Game.Press(Key.X);
        Assert.False(Menu.InteractionPopUp.Active);

        Hero.state.Start = true;
        Game.Press(Key.X);
        Assert.True(Menu.InteractionPopUp.Active);
        Assert.Equal([FirstTalk, SecondTalk], Menu.Unique_Id);
    }

    /// <summary>
    /// Luna has a store, so Enter opens it; Argos has no service, so it opens his talks, and a
    /// second Enter starts the first of them.
    /// </summary>
    [Theory]
    [InlineData(NpcIds.Luna, "Store")]
    [InlineData(NpcIds.Argos, "Talk")]
    public void EnterTakesATownspersonsFirstServiceOrElseHisTalk(string person, string opens)
    {
        Begin(Game);
        if (person == NpcIds.Luna)
            PassGate(Game);
        Use(Game, Person(person));
        Game.Press(Key.Enter);
        Game.Frames();
        Assert.Equal(opens == "Store", Town.Info_Store.Node.Active);
        Assert.Equal(opens == "Talk", Menu.TalkPopUp.Active);
        if (opens == "Talk")
        {
            Game.Press(Key.Enter);
            Game.Frames();
            Assert.Equal(Menu.Unique_Id[0], NPC_Interaction_Town.Talk_Town.TalkUnique_Id);
        }
    }

    /// <summary>
    /// A single Esc must close everything that is open, with or without the list of talks, and must
    /// not pass on to the settings.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EscClosesATownspersonsMenuAndItsTalksWithoutOpeningTheSettings(bool talks)
    {
        Begin(Game);
        Use(Game, Person(NpcIds.Argos));
        if (talks)
            Game.Press(Key.Enter);
        Game.Frames();
        Assert.True(Menu.InteractionPopUp.Active);

        Game.Press(Key.Escape);
        Game.Frames();
        Assert.False(Menu.InteractionPopUp.Active);
        Assert.False(Town.Info_Setting.Node.Active);
    }

    // Over the smith at the market's left end, with his talk and his forge, the menu reached down over the tracker's lines.
    [Fact]
    public void TheQuestTrackerGivesWayToAnOpenMenuAndComesBackWhenItCloses()
    {
        // Gives the smith a talk besides his forge, so that his menu has two entries and is tall
        // enough to reach the tracker.
        Begin(Game, () => Txt_Data.Instance.NPCTalk.Add(
            new() { Stage = VisitQuest, Character = NpcIds.Blacksmith, Title = Texts.MineSign, Unique_Id = SecondTalk }));
        PassGate(Game);
        var tracker = World.All<GivesWay>().Select(way => way.Node).Single(node => node.Find<QuestAlarm>() is not null).Get<Box>();
        Use(Game, Person(NpcIds.Blacksmith));
        // Time for the tracker to fade before its opacity is read; the return below gets as long.
        Game.Frames(30);
        Assert.Equal(2, Menu.Interaction.Count(entry => entry.Active));
        Assert.Equal(GivesWay.SeeThrough, tracker.Tint.A, 3);

        Game.Press(Key.Escape);
        Game.Frames(30);
        Assert.Equal(1, tracker.Tint.A);
    }

    // At the square's left end the stick's rim crossed Jade's name.
    [Fact]
    public void TheStickGivesWayToATownspersonsName()
    {
        // Units that the view is lifted by to leave nothing under the stick.
        const float Clear = 4;
        const int Frames = 30;
        Begin(Game);
        // Frees the camera from following the hero, so that the test can place it.
        Run.CameraFree_X = Run.CameraFree_Y = true;
        var stick = World.All<GivesWay>().Select(way => way.Node).Single(node => node.Name == nameof(ButtonType.MoveButton)).Get<Box>();
        var name = Person(NpcIds.Jade).NameText.Node.Position.XY;
        var (world, ui) = (Town.MainCamera, Hub.UI_Game!.UICamera);
        // Finds the view that puts the name under the stick. The stick's distance from the centre
        // of the world's picture, turned from pixels into units, is taken from the name's
        // position. With the stick 3 units left of centre, the camera must look 3 units to the
        // right of the name.
        var look = name - (ui.WorldToScreen(stick.WorldRect.Center) - world.ScreenArea.Center) / Screen.PixelsPerUnit;
        float z = world.Node.Position.Z;
        // Clear, covered, clear again: the stick must fade over the name and also come back.
        foreach (var (lift, tint) in ((float, float)[])[(Clear, 1), (0, GivesWay.SeeThrough), (Clear, 1)])
        {
            world.Node.Position = new Vec3(look.X, look.Y + lift, z);
            Game.Frames(Frames);
            Assert.Equal(tint, stick.Tint.A, 3);
        }
    }

    [Fact]
    public void TheNumberKeysSwitchTheStorageTabs()
    {
        Begin(Game);
        Game.Press(Key.I);
        Game.Frames();
        // Tabs count from 0 and keys from 1, so tab 2 is reached with the 3 key.
        foreach (int tab in (int[])[2, 0, 5])
        {
            Game.Press(Key.Digit1 + tab);
            Game.Frames();
            Assert.Equal(tab, Town.Info_Storage.Page_Idx);
        }
    }

    [Fact]
    public void ATalkThatTheTableLacksLetsTheHeroGo()
    {
        // The menu still offers the talk while its lines are missing from the table, so starting
        // it finds nothing to say. The hero must get his control back and the townsperson his
        // mark, or the player would be stuck.
        Begin(Game, () => Tables.TalkNormal.RemoveAll(line => line.Unique_Id == FirstTalk));
        Use(Game, Person(NpcIds.Argos));
        Menu.Button_Talk(0);
        Game.Seconds(1);

        Assert.True(Hero.state.Start && !Run.Talk && Person(NpcIds.Argos).Emotion_LayOut.Node.Active);
    }

    /// <summary>
    /// The frame after opening lets the board fill its slots before a test reads them.
    /// </summary>
    private Info_Quest OpenBoard()
    {
        Hub.UI_Game!.PopUp(Town.Info_Quest.Node);
        Game.Frames();
        return Town.Info_Quest;
    }

    /// <summary>
    /// The indices of the marks that are switched on, in the numbering of the Object_LayOut
    /// constants; an empty array means that no mark is shown.
    /// </summary>
    private static int[] MarksOf(string character) =>
        [.. Person(character).Emotion_LayOut.LayOutObject.Index().Where(mark => mark.Item.Active).Select(mark => mark.Index)];
}
