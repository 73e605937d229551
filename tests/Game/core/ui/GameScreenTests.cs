/*
 * Exercises the game's main interface in the town: links, popups, balances and floating texts. The
 * constructor sets the community link before it enters the town, so that the town starts with it.
 * Floating texts come from TextFont, which reuses its objects, so these tests wait for a text to
 * go inactive or pick out the active ones.
 */
using System.Globalization;

namespace Tessivar.Tests;

public sealed class GameScreenTests : TownScreenTest
{
    private const string Community = "https://community.invalid/";

    public GameScreenTests()
    {
        Game.Settings = new() { CommunityUrl = Community };
        EnterTown();
    }

    [Fact]
    public void The_community_link_pays_once_in_the_dialog_of_whichever_scene_is_loaded_and_an_empty_link_does_nothing()
    {
        // Taken first, since Dialog reads the TownSystem that is cleared next; the interface must
        // then find the same dialog through the dungeon.
        var dialog = Dialog;
        Hub.TownSystem = null;
        Hub.DungeonSystem = new Node("Dungeon").Add(new DungeonSystem { Common_Confirm = dialog });
        double before = Saves.m_SaveData.Terranite;

        Ui.Link_URL(Ui.Social_URL);
        // The link opens both times, but the 100 Terranite are added just once. Social_URL was
        // given no value, so it leaves nothing among the opened links.
        Ui.Link_URL(Community);
        Ui.Link_URL(Community);

        Assert.Equal([Community, Community], Game.OpenedLinks);
        Assert.Equal(before + 100, Saves.m_SaveData.Terranite);
        Assert.True(dialog.Item.Active);
    }

    [Fact]
    public void A_popup_that_pauses_without_a_close_button_is_closed_and_unpaused_by_a_tap_on_it()
    {
        // The popup stops time and has no close button, so the tap must both hide it and put the
        // scale back to 1, or play would stay frozen.
        Ui.PopUpExplain("Artifact", 0, "", timeScale: 0, closeButton: false, timeReset: true);
        Game.Frames();
        Assert.Equal(0, Time.Scale);

        Game.ClickAt(Vec2.Zero);

        Assert.Equal((1, false), (Time.Scale, Ui.ExplainPopUp.Active));
    }

    [Fact]
    public void An_artifact_is_described_by_its_duration_and_its_nonzero_numbers_on_its_own_background()
    {
        const int Format = 10999;
        Tables.Language.En[Format] = "{0}|{1}|{2}";
        // Zero coefficients are skipped together with their units, so the placeholders take 5, 25%
        // and 0.5s, and neither a nor b appears.
        Tables.Artifact[0] = Tables.Artifact[0] with
        {
            Comment = Format,
            Consume = true,
            EffectSecond = 5,
            Coefficient = [0, 25, 0, 0.5f],
            Unit = ["a", "%", "b", "s"],
        };
        Ui.PopUpExplain("Rune", 0, Tables.Rune[0].Sprite, 1, true, true);
        Ui.PopUpExplain("Artifact", 0, "", 1, true, true);

        Assert.Equal("<color=#FFFF00>5</color>|<color=#FFFF00>25%</color>|<color=#FFFF00>0.5s</color>", Ui.ExplainText[2].Text);
        Assert.Contains(Tables.DisPlayTalk(Texts.ConsumableKind), Ui.ExplainText[1].Text, StringComparison.Ordinal);
        Assert.Equal("popup_collection_artifact_bg", Ui.BgImage.Sprite?.Name);
    }

    [Fact]
    public void No_page_opens_or_closes_during_a_story()
    {
        Run.Storying = true;
        Ui.PopUp(Settings.Node);
        Assert.False(Settings.Node.Active);

        // Set directly, because PopUp is refused during a story and Close needs an open page to
        // act on.
        Settings.Node.Active = true;
        Ui.Close(Settings.Node);
        Assert.True(Settings.Node.Active);
    }

    [Theory]
    [InlineData("", "16,000,001")]
    [InlineData("de-DE", "16.000.001")]
    [InlineData("en-IN", "1,60,00,001")]
    public void Balances_follow_every_change_in_the_players_number_format_and_count_down_to_the_next_immunestone(
        string region, string gold)
    {
        var (goods, usual) = (Hub.Goods_Text!, CultureInfo.CurrentCulture);
        try
        {
            CultureInfo.CurrentCulture = new(region);
            // Adding the difference lands the balance on 16,000,001 whatever it was; the next line
            // leaves 12 Immunestone in the same way.
            Saves.m_SaveData.Add_Goods(Currency.Gold, 16_000_001 - Saves.m_SaveData.Gold, save: false);
            Saves.m_SaveData.Remove_Goods(Currency.Immunestone, Saves.m_SaveData.Immunestone - 12, save: false);
            // 247 seconds is 04:07, so 04:05 appears after about two seconds, which shows that the
            // countdown runs.
            Saves.m_Timer.AutoRewardTime = RealTimer.ToText(RealTimer.GameTime + TimeSpan.FromSeconds(247));

            Game.Until(() => Driver.Shows("04:05"), "the countdown", seconds: 3);
            Assert.All(goods.Gold, label => Assert.Equal(gold, label.Text));
            Assert.All(goods.Stone, label => Assert.Equal("12 / 20", label.Text));
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Fact]
    public void A_reused_floating_text_keeps_nothing_of_its_last_use()
    {
        var anchor = World.Spawn(new Node("Anchor"));
        TextFont.ShowMessage("refused", TextFont.Notice, anchor);
        // Kept for the whole test: later texts must come back in this same object, with the
        // colours of the first notice gone.
        var text = World.Find<TextFont>()!;
        Game.Until(() => !text.Node.Active, "the text to end");
        TextFont.ShowMessage("rooted!", TextFont.Status, anchor);
        Assert.Equal((Color.White, Color.Black), (text.Mytext.Color, text.Outline));
        Game.Until(() => !text.Node.Active, "the text to end");

        TextFont.Spawn(new(5, 0))!.MonsterFont(1234.9f, FontType.Damaged_Crit);
        Game.Seconds(0.5f);

        // 1234.9 is cut down, not rounded, and the critical type adds the exclamation mark.
        Assert.Equal(("1234!", 1), (text.Mytext.Text, text.Mytext.Tint.A));
        Assert.True(Vec2.Distance(new(5, 0.75f), text.Position) < 0.05f, $"The number is at {text.Position}.");
        Saves.m_Option.Log = false;
        Assert.Null(TextFont.Spawn(Vec3.Zero));
    }

    [Fact]
    public void Floating_texts_that_would_cover_one_another_stack_apart_and_a_message_keeps_its_place_over_its_anchor()
    {
        var anchor = World.Spawn(new Node("Anchor").At(10, 0));
        TextFont.Spawn(Vec3.Zero)!.PlayerFont("+", 4, FontType.Get_Gold);
        TextFont.Spawn(Vec3.Zero)!.PlayerFont("Slime Jelly+", 1, FontType.Get_Item);
        Game.Seconds(0.1f);
        TextFont.Spawn(Vec3.Zero)!.PlayerFont("Coal+", 2, FontType.Get_Item);
        TextFont.ShowMessage("rooted!", TextFont.Status, anchor);
        TextFont.ShowMessage("slowed!", TextFont.Status, anchor);
        Game.Frames(2);

        TextFont[] shown = [.. World.All<TextFont>().Where(text => text.Node.Active)];
        Assert.Equal(5, shown.Length);
        // Five texts make ten pairs; skipping up to and including the current one compares each
        // pair once.
        foreach (var (one, other) in shown.SelectMany((one, at) => shown.Skip(at + 1).Select(other => (one, other))))
            Assert.False(one.Area.Overlaps(other.Area), $"'{one.Mytext.Text}' {one.Area} covers '{other.Mytext.Text}' {other.Area}");

        anchor.Position = new(13, 0);
        Game.Frames(2);
        // A Speed of 0 singles out the messages, which must follow the anchor from 10 to 13.
        Assert.All(shown.Where(text => text.Speed == 0), text => Assert.Equal(13, text.Position.X, tolerance: 0.01f));
    }

    [Fact]
    public void A_number_that_rises_under_a_message_of_the_same_moment_never_writes_over_it()
    {
        var head = World.Spawn(new Node("Messages").At(0, 1.6f));
        var number = TextFont.Spawn(new(0, 1.3f))!;
        number.PlayerFont("-", 24, FontType.Damaged_Normal);
        number.Speed = TextFont.NumberSpeed;
        TextFont.ShowMessage("knocked back!", TextFont.Status, head);
        var message = World.All<TextFont>().Single(text => text.Node.Active && text != number);

        // Checked frame by frame while both are visible, with the anchor drifting so that the
        // message moves as well.
        for (int frame = 0; number.Node.Active && message.Node.Active; frame++)
        {
            Assert.False(number.Area.Overlaps(message.Area), $"At frame {frame} '-24' {number.Area} covers the message {message.Area}.");
            head.Position += new Vec3(0.01f, 0, 0);
            Game.Frames();
        }
        // Keeps the test from passing because the number stood still: it started at 1.3 and must
        // have risen above 1.5.
        Assert.True(number.Position.Y > 1.5f, $"The number never rose past the message, and stayed at {number.Position}.");
    }

    // A bubble over the head of someone who is struck, as in a story or the tutorial, is drawn under the numbers of the blows.
    [Fact]
    public void A_number_that_floats_up_is_drawn_over_the_bubble_over_the_head_of_whoever_is_struck()
    {
        var number = TextFont.Spawn(new(0, 1.3f))!;
        number.MonsterFont(24, FontType.Damaged_Normal);
        var bubble = World.Spawn(Emotions.Bubble().Node);
        Assert.True(number.Mytext.SortingOrder > bubble.Get<Skeleton>().SortingOrder,
            $"The bubble is drawn at {bubble.Get<Skeleton>().SortingOrder}, over the number at {number.Mytext.SortingOrder}.");
    }
}
