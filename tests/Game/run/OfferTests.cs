/*
 * Opens rune and artifact offers and checks which cards are dealt, what they say, and how far they
 * hold the hero. Where the cards must be known beforehand, a test first edits the shared Tables or
 * Saves, then calls Dungeon.RuneSelect or ArtifactSelect. While a rune offer waits for a pick,
 * Hero.state.Start is false; Runes.IsOn outlasts the last pick by the fade-out, a gap that some
 * tests use.
 */
namespace Tessivar.Tests;

public sealed class OfferTests : RunTest
{
    /// <summary>
    /// Written to a label beforehand; finding it again shows that the card left that label alone.
    /// </summary>
    private const string Kept = "as it was";
    /// <summary>
    /// Key of the language entry that tests set to "{0}", so that a description is nothing but the
    /// formatted value.
    /// </summary>
    private const int Format = 10999;

    private static RunePopUp Runes => RunStart.RuneOffer;
    private static PlayerData.ArtifactData[] Slots => Hero.ArtifactAndSkill.Artifact;

    /// <summary>
    /// One pick plus two make three, and the second request, which asks for no artifact, must not
    /// cancel the first one's.
    /// </summary>
    [Fact]
    public void ARequestDuringAnOfferAddsItsPicksAndKeepsTheArtifact()
    {
        Dungeon.RuneSelect(1, plusArtifact: true);
        Dungeon.RuneSelect(2, plusArtifact: false);
        for (int pick = 0; pick < 3; pick++)
        {
            Assert.False(Hero.state.Start);
            Pick();
        }

        Game.Until(() => Run.ArtifactSelect, "the artifact offer");
        Assert.True(Hero.state.Immortal_Absolute);
    }

    [Fact]
    public void EachFallingLightTakesTheColourOfTheRuneWhoseCardFollowsIt()
    {
        Dungeon.RuneSelect(1, plusArtifact: false);
        Game.Frames(2);
        var lights = Runes.DownEffect.Where(light => light.Active).Select(light => light.Children[0].Get<Image>()!.Color);

        Assert.Equal(Runes.Rune.Select(rune => RunEffects.RuneColors[rune.Color]), lights);
        // Checked with the lights still falling: the cards come only after them.
        Assert.DoesNotContain(Runes.RuneButton, card => card.Node.Active);
    }

    [Fact]
    public void ARequestDuringTheFadeOutOpensTheOfferAgain()
    {
        Dungeon.RuneSelect(1, plusArtifact: false);
        Pick();
        // The fade-out still runs here, so the next request lands on an offer with no picks left
        // and must take the hero's control away again.
        Assert.True(Runes.IsOn);
        Dungeon.RuneSelect(1, plusArtifact: false);
        Assert.False(Hero.state.Start);

        Pick();
        Game.Frames(10);
        Assert.True(Hero.state.Start && !Runes.IsOn);
    }

    [Fact]
    public void AKeyPressedWhileTheOfferFadesReachesTheHero()
    {
        Dungeon.RuneSelect(1, plusArtifact: false);
        Pick();
        Game.KeyDown(Key.X);
        Assert.True(Runes.IsOn);
        Game.Until(() => Hero.state.Attack01, "a blow", seconds: 1);
    }

    /// <summary>
    /// With the runes in StatBonus at their cap, only consumables can be dealt, here two cards.
    /// With those gone too, the offer has nothing to show and must let the hero go, or he would be
    /// stuck with no card to pick.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void CappedRunesAreNotDealt(bool keepsConsumables, int cards)
    {
        foreach (string rune in StatBonus.Rune.Keys)
            StatBonus.Rune[rune] = FixedData.Instance.Rune_value.MaxCount(rune);
        Tables.Rune.RemoveAll(row => row.Consumable && !keepsConsumables);
        Dungeon.RuneSelect(1, plusArtifact: false);
        Game.Seconds(1);

        Assert.Equal(cards, Runes.RuneButton.Count(card => card.IsOn));
        Assert.Equal((cards == 0, cards > 0), (Hero.state.Start, Hero.state.Immortal_Absolute));
    }

    [Fact]
    public void AnOfferToADeadHeroWaitsForHisResurrection()
    {
        RunStart.Die(Game);
        Dungeon.RuneSelect(1, plusArtifact: false);
        Assert.False(Runes.IsOn);

        Dungeon.UI_Dying.Resurrection_AD();
        Assert.True(Runes.IsOn);
    }

    /// <summary>
    /// No value or four leave the label untouched. Three are formatted: the first, 0.33333334, is
    /// written with seven digits and its unit, and the others do not appear since the text holds
    /// only {0}.
    /// </summary>
    [Theory]
    [InlineData(new float[0], Kept)]
    [InlineData(new[] { 1f, 2, 3, 4 }, Kept)]
    [InlineData(new[] { 0.33333334f, 2, 3 }, "<color=#FFFF00>0.3333333%</color>")]
    public void ARuneCardDescribesOnlyOneToThreeValues(float[] values, string description)
    {
        Tables.Language.En[Format] = "{0}";
        var row = Tables.Rune[0] with { Comment = Format, Value = [.. values], Unit = [.. values.Select(_ => "%")] };
        Tables.Rune.Clear();
        Tables.Rune.Add(row);
        var texts = Runes.Rune[0].MyText;
        texts[2].Text = Kept;

        Dungeon.RuneSelect(1, plusArtifact: false);
        RunStart.UntilRunesAreDealt(Game);

        Assert.Equal((Tables.DisPlayTalk(row.Name), description), (texts[0].Text, texts[2].Text));
    }

    /// <summary>
    /// Buff and Active get their label in all rows, but a description only for some shapes. Five
    /// coefficients starting with 1 leave it alone; starting with 0, they put the second, 2%, in
    /// {0}. With 5 seconds and the pair 0 and 2, {0} becomes the seconds. Passive writes no label,
    /// given as -1, and shows its text unformatted.
    /// </summary>
    [Theory]
    [InlineData("Buff", 5, new[] { 1f, 2, 3 }, Texts.BuffKind, Kept)]
    [InlineData("Active", 0, new[] { 1f, 2, 3, 4, 5 }, Texts.ActiveKind, Kept)]
    [InlineData("Active", 0, new[] { 0f, 2, 3, 4, 5 }, Texts.ActiveKind, "<color=#FFFF00>2%</color>")]
    [InlineData("Active", 5, new[] { 0f, 2 }, Texts.ActiveKind, "<color=#FFFF00>5</color>")]
    [InlineData("Passive", 0, new float[0], -1, "{0}")]
    public void AnArtifactCardWritesOnlyTheKindsAndShapesThatHaveAText(
        string type, float seconds, float[] coefficients, int kind, string description)
    {
        Tables.Language.En[Format] = "{0}";
        var row = Tables.Artifact[0] with
        {
            Type = type,
            Consume = false,
            EffectSecond = seconds,
            Comment = Format,
            Coefficient = [.. coefficients],
            Unit = [.. coefficients.Select(_ => "%")],
            Condition_Open = 0,
        };
        Tables.Artifact.Clear();
        Tables.Artifact.Add(row);
        var texts = RunStart.ArtifactOffer.Artifact.MyText;
        texts[1].Text = texts[2].Text = Kept;

        Dungeon.ArtifactSelect();
        Game.Frames();

        string label = kind < 0 ? Kept : Descriptions.Golden(Tables.DisPlayTalk(kind));
        Assert.Equal((label, description), (texts[1].Text, texts[2].Text));
    }

    [Fact]
    public void AKoreanCardTakesTheParticleThatItsNumberCallsFor()
    {
        Saves.m_Option.Language = Language_Data.Korean;
        var potion = Tables.Artifact.First(row => row.Unique_Id == "PotionSmall") with { Condition_Open = 0 };
        Tables.Artifact.Clear();
        Tables.Artifact.Add(potion);

        Dungeon.ArtifactSelect();
        Game.Frames();

        // Twenty is read with a final consonant in Korean, so the particle is 을 and not 를.
        Assert.EndsWith("<color=#FFFF00>20</color>을 더해 회복합니다.", RunStart.ArtifactOffer.Artifact.MyText[2].Text, StringComparison.Ordinal);
    }

    [Fact]
    public void AnArtifactGoesIntoOneSlotAndIsNotOfferedAgain()
    {
        // One more than the magic bag's value, so that artifact would gain the hero nothing and
        // must not be offered.
        Saves.Bag_Storage = (int)FixedData.Instance.Artifact_value.Artifact_MagicBag + 1;
        Saves.m_SaveData.CurrentStage = Tables.Area.Count - 1;
        Dungeon.ArtifactSelect();
        RunStart.ArtifactOffer.ArtifactSelect(0);
        // A second pick from the same offer, which must leave the second slot empty.
        RunStart.ArtifactOffer.ArtifactSelect(1);
        Assert.Equal([true, false], Slots.Select(slot => slot.Ready));

        Dungeon.ArtifactSelect();
        Game.Frames(10);
        Assert.True(RunStart.ArtifactOffer.ArtifactButton.IsOn);
        Assert.DoesNotContain("MagicBag", Artifact.Instance.Unique_Id_List);
        Assert.DoesNotContain(Slots[0].Unique_Id, Artifact.Instance.Unique_Id_List);
    }

    // The tracker stands at the top left, where the first card of an offer lies; no line of it is left cut behind a card.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheQuestTrackerLeavesTheWayForTheCardsOfAnOffer(bool artifacts)
    {
        if (artifacts)
            Dungeon.ArtifactSelect();
        else
            Dungeon.RuneSelect(1, plusArtifact: false);
        Game.Seconds(2);

        var tracker = Hub.QuestAlarm!;
        Node[] cards = artifacts ? [.. RunStart.ArtifactOffer.ArtifactButton.Node.Parent!.Children] : [.. Runes.RuneButton.Select(card => card.Node)];
        var lines = tracker.Node.AllBelow<Label>().Where(line => line.IsOn && line.Text.Length > 0).ToList();
        Assert.NotEmpty(lines);
        foreach (var card in cards.Where(card => card.IsShown))
        {
            foreach (var line in lines)
                Assert.False(card.Get<Box>().WorldRect.Overlaps(line.Box.WorldRect), $"\"{line.Text}\" of the tracker lies behind a card.");
        }
    }

    [Fact]
    public void TheMagicBagNeverShrinksTheBag()
    {
        Saves.Bag_Storage = 31;
        Player.MagicBag(30);
        Assert.Equal(31, Saves.Bag_Storage);
    }

    [Fact]
    public void TheButtonFiresAnArtifactOncePerCooldownAndExplainsItWhenHeld()
    {
        // CurrentCooltime counts up to Cooltime, so equal values mean ready to fire.
        var row = Tables.Artifact.ById("RapidRing")!;
        (Slots[0].Unique_Id, Slots[0].Ready, Slots[0].Cooltime, Slots[0].CurrentCooltime) =
            (row.Unique_Id, true, row.CoolTime, row.CoolTime);
        Hub.Button_Artifact[0]!.DisplayImage();
        Game.Press(Key.D);
        Game.Frames(2);
        int left = Stats.Ap;
        Game.Press(Key.D);
        Game.Frames(2);
        // The second press must spend nothing: Ap may have grown since, but not shrunk. The bound
        // of MaxAp - 1 shows that the first press did cost something.
        Assert.InRange(left, 0, Math.Min(Stats.Ap, Stats.MaxAp - 1));

        Game.Press(Key.D, frames: 40);
        Assert.True(Hub.UI_Game!.ExplainPopUp.Active);
    }

    // While the player picks a slot, a gold ring stands round each button; the cost over it keeps a margin from that ring.
    [Fact]
    public void AnArtifactsCostStandsClearOfTheRingThatMarksItsSlot()
    {
        const float Margin = 2; // screen pixels
        var button = Hub.Button_Artifact[0]!;
        button.ReduceAp.Text = "AP 15";
        button.SelectIcon.Active = true;
        Game.Frames();

        // Y grows upwards on the screen, so the gap runs from the ring's top to the cost's foot.
        float costFoot = Dungeon.UI_Camera.WorldToScreen(button.ReduceAp.Node.Get<Box>().WorldRect.Min).Y;
        float ringTop = Dungeon.UI_Camera.WorldToScreen(button.SelectIcon.Get<Box>().WorldRect.Max).Y;
        Assert.True(costFoot - ringTop >= Margin, $"the cost's foot at {costFoot}, the ring's top at {ringTop}, up the screen");
    }

    /// <summary>
    /// The artifact and the skill share one button. One has filled its second and the other starts
    /// from 0, so the shade must follow whichever is still cooling.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AButtonIsShadedOnlyWhileOneOfItsSlotsCools(bool isSkill)
    {
        var row = Tables.Artifact.ById("RapidRing")!;
        (Slots[0].Unique_Id, Slots[0].Ready, Slots[0].Cooltime, Slots[0].CurrentCooltime) = (row.Unique_Id, true, 1, isSkill ? 1 : 0);
        var skill = Hero.ArtifactAndSkill.Skill[0];
        (skill.Cooltime, skill.CurrentCooltime) = (1, isSkill ? 0 : 1);
        var shade = Hub.Button_Artifact[0]!.CooltimeImage;
        shade.Alpha = 0;

        Game.Frames();
        Assert.Equal(0.5f, shade.Alpha);

        Game.Seconds(1.1f);
        Assert.Equal((0f, 0f), (shade.Alpha, shade.FillAmount));
    }

    /// <summary>
    /// An open offer keeps the hero immune until a pick, or until an immunity or charge from before
    /// it runs out. In the last row the first of two picks ends it, while RuneSelect and Start show
    /// that the offer still waits for the second.
    /// </summary>
    [Theory]
    [InlineData("a short immunity that ends", false)]
    [InlineData("a charge that ends", false)]
    [InlineData("the first of two picks", true)]
    public void WhatEndsWhileAnOfferIsOpenEndsTheImmunityToo(string ending, bool picks)
    {
        var hero = RunStart.Hero;
        if (ending.Contains("short"))
            hero.Reduce_Immortal_Absolute(0.2f);
        if (ending.Contains("charge"))
            hero.Use_Artifact("SilverPick");
        Dungeon.RuneSelect(2, plusArtifact: false);
        // The dealing takes long enough for the 0.2 seconds or the charge to end.
        RunStart.UntilRunesAreDealt(Game);
        Assert.Equal(picks, Hero.state.Immortal_Absolute);

        if (picks)
            Game.Press(Key.Digit1);
        Assert.True(Hero.state is { Charge: false, Immortal_Absolute: false, Start: false }, ending);
        Assert.True(Run.RuneSelect);
    }

    [Fact]
    public void APicksBurstDoesNotHangOverTheMenu()
    {
        var burst = PlayerObjectPooler.Instance.Show(PoolTags.ArtifactExplosion, Vec3.Zero)!;
        Game.Press(Key.Escape);
        Game.Frames(2);
        Assert.Equal((true, false), (Dungeon.Info_InDungeon.IsOn, burst.Active));
    }

    /// <summary>
    /// Waits for the dealing, then takes the first card. It returns before the offer has faded out,
    /// which the tests on the fade-out rely on.
    /// </summary>
    private void Pick()
    {
        RunStart.UntilRunesAreDealt(Game);
        Game.Press(Key.Digit1);
    }
}
