/*
 * Checks the on-screen buttons and the keys bound to them: the default layout, the layout editor,
 * and which controls work while the hero is hurt or rooted. Editor tests open it with Edit, drag
 * or resize the roll button, and compare its place on screen with the stored one. Both are looked
 * up anew on each read, so after a new scene starts they describe that scene's button.
 */
namespace Tessivar.Tests;

public sealed class ControlsTests : HeroTest
{
    private static ButtonManager Buttons => Hub.ButtonManager!;
    private static Box Roll => Buttons.ButtonTransform[(int)ButtonType.RollButton];
    private static ButtonPlace? SavedRoll => ButtonPlace.Stored(ButtonType.RollButton);

    [Fact]
    public void TheSceneStartsWithTheDefaultLayout() =>
        Assert.All(Enum.GetValues<ButtonType>(), type => Assert.Equal(ButtonPlace.Default(type), ButtonPlace.Stored(type)));

    [Fact]
    public void TheDefaultButtonsLieInTheirZonesAndApart()
    {
        // The radius is half the unscaled width; the layout's scale is applied only when the gaps
        // are measured.
        var buttons = Enum.GetValues<ButtonType>()
            .Select(type => (Type: type, Place: ButtonPlace.Default(type), Radius: Buttons.ButtonTransform[(int)type].Size.X / 2))
            .ToList();

        Assert.All(buttons, button => Assert.True(button.Radius > 0
            && (button.Type == ButtonType.MoveButton ? ButtonManager.StickZone : ButtonManager.ButtonZone).Contains(button.Place.Position),
            $"{button.Type} lies outside its zone at {button.Place.Position}."));
        foreach (var (one, i) in buttons.Select((button, i) => (button, i)))
        {
            // Skipping the buttons up to this one compares each pair once and no button with
            // itself.
            foreach (var other in buttons.Skip(i + 1))
            {
                // The space between the rims: centres 200 apart with radii 60 at scale 1 and 50 at
                // scale 1.2 leave 200 - 60 - 60 = 80. Touching circles fail too.
                float gap = Vec2.Distance(one.Place.Position, other.Place.Position) - one.Radius * one.Place.Scale - other.Radius * other.Place.Scale;
                Assert.True(gap > 0, $"{one.Type} overlaps {other.Type}.");
            }
        }
    }

    // The key goes down and up within one frame, as a quick tap does.
    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    public void ATapOfAnArtifactKeyInTheHurtPoseIsTaken(int framesIntoTheStun)
    {
        var slot = Hero.ArtifactAndSkill.Artifact[0];
        (slot.Unique_Id, slot.Ready, slot.Cooltime, slot.CurrentCooltime) = ("PotionSmall", true, 1, 1);
        Hub.Button_Artifact[0]!.DisplayImage();
        // A quarter of full health leaves room for the potion to heal, so that drinking it shows
        // in Hp.
        Stats.Hp = Stats.TotalMaxHp / 4;
        Afflict(CC.Knuckback_Relative, 0.3f, strength: 3);
        Game.Frames(framesIntoTheStun);
        Assert.True(State.Damage);

        int before = Stats.Hp;
        Game.KeyDown(Key.D);
        Game.KeyUp(Key.D);
        Game.Frames();
        Assert.True(Stats.Hp > before, $"The potion was not drunk: {before} -> {Stats.Hp}.");
    }

    [Fact]
    public void AMovedAndGrownButtonIsSavedAndComesBackInTheNextScene()
    {
        Edit();
        Game.Drag(Roll.AnchoredPosition, new(-200, 120));
        // The second child is the button that enlarges; holding it for 30 frames gives a scale
        // between 1.2 and 1.3.
        Game.Click(Buttons.SizeButton.Children[1], frames: 30);
        Game.Click(Texts.LayoutSave);
        Game.Click(Texts.LayoutBack);
        var place = ButtonPlace.Of(Roll);
        Assert.InRange(place.Scale, 1.2f, 1.3f);
        Assert.False(State.Roll);

        // A new start builds the buttons again, so the place can match only if it was stored and
        // read back.
        Game.StartCore();
        TrainingRoom.Enter(Game);
        Assert.Equal(place, ButtonPlace.Of(Roll));
        Assert.True(Vec2.Distance(ButtonPlace.Default(ButtonType.RollButton).Position + new Vec2(-200, 120), place.Position) < 0.01f);
    }

    [Fact]
    public void AButtonStaysInItsZoneAndCannotBeSavedOnAnother()
    {
        var start = Roll.AnchoredPosition;
        Edit();
        Game.Drag(start, new(-900, 0));
        Assert.True(Roll.AnchoredPosition.X > 0);

        // The jump button's place is inside the allowed zone, so here it is the overlap that must
        // forbid saving.
        Game.Drag(Roll.AnchoredPosition, ButtonPlace.Default(ButtonType.JumpButton).Position - Roll.AnchoredPosition);
        Assert.False(Buttons.ConfirmButton.Interactable);
        // Called directly, since the disabled button takes no click. The refusal must put the
        // button back where it started and leave the stored place alone.
        Buttons.Confirm_Button(true);
        Assert.Equal((start, start), (Roll.AnchoredPosition, SavedRoll?.Position));
    }

    [Fact]
    public void RestoredDefaultsOutlastLeavingTheEditor()
    {
        Edit();
        Game.Drag(Roll.AnchoredPosition, new(-200, 120));
        // The moved place is saved first, so the defaults must replace a stored layout, and do so
        // without another press of save.
        Game.Click(Texts.LayoutSave);
        Game.Click(Texts.LayoutDefaults);
        Game.Press(Key.Escape);
        Assert.False(Buttons.button_Scale_Mode);
        Assert.Equal(ButtonPlace.Default(ButtonType.RollButton), SavedRoll);
        Assert.Equal(SavedRoll, ButtonPlace.Of(Roll));
    }

    [Fact]
    public void RootingLocksTheFeetButNotTheArms()
    {
        var start = Player.Position;
        Afflict(CC.Rooted, 2);
        Array.ForEach([Key.Right, Key.C, Key.Z], key => Game.Press(key, frames: 5));
        Assert.Equal(start.X, Player.Position.X);
        // Three of the four overlays show, while the third stays hidden; the attack that follows
        // proves that X still works.
        Assert.Equal([true, true, false, true], Buttons.Locked_Button.Select(overlay => overlay.Active));
        Game.Press(Key.X);
        Assert.True(State.Attack01 && State.OnGround);
    }

    [Fact]
    public void TheDeveloperKeyboardTakesTheKeysAndIgnoresSystemsThatAreAbsent()
    {
        (GameSet.Instance.m_GameMode, GameSet.Instance.Keyboard_Set) = (GameSet.Game_Mode.Developer_Editor_NonServer, true);
        // Enters again after the mode and keyboard settings have changed, because the constructor
        // entered the room under the old ones.
        TrainingRoom.Enter(Game);
        Array.ForEach([Key.I, Key.O, Key.Y], key => Game.Press(key));
        Assert.Equal(1, Saves.Rune_Frozen);
        // The button gives up its key in this mode, so the roll below must come from the developer
        // keyboard.
        Assert.Equal(Key.None, Roll.Node.Get<Button>().Key);
        Game.Press(Key.Z);
        Assert.True(State.Roll);
    }

    private void Edit()
    {
        // The frame lets the editor open before a test drags or clicks.
        Buttons.Scale_Mode(true);
        Game.Frames();
    }
}
