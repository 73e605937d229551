/*
 * Lets a developer play and test from a keyboard, beside the buttons on the screen.
 * TakeKeysFromButtons first frees the keys, then ReadDeveloperKeys handles movement, slots and
 * attack and passes every pressed letter to RunTestKey. Movement and slots obey AcceptsInput,
 * while the test keys do not.
 */
namespace Tessivar.Game;

public sealed partial class ButtonManager
{
    private const int DeveloperMagicPower = 1_000_000;

    /// <summary>The artifact that the developer key T uses.</summary>
    public string Skill_Name { get; set; } = "LightningOrb";

    /// <summary>The equipment row that the developer key P grants.</summary>
    public int Item_Idx { get; set; }

    /// <summary>
    /// Both settings are needed; either one alone leaves the developer keys off.
    /// </summary>
    private static bool HasDeveloperKeyboard => GameSet.Instance is { Keyboard_Set: true, IsEditorMode: true };

    private static void ReadMovementKeys(Player hero)
    {
        // A newly pressed direction cancels the attack input, but holding it on does not.
        if (Input.WasPressed(Key.Left) || Input.WasPressed(Key.Right))
            Game.InputAttack = false;
        // With both arrows held, left wins, so the two flags are never set together here. With
        // neither held they are left as they are.
        if (Input.IsHeld(Key.Left) || Input.IsHeld(Key.Right))
            (Game.InputLeft, Game.InputRight) = (Input.IsHeld(Key.Left), !Input.IsHeld(Key.Left));
        if (Input.IsHeld(Key.C))
            hero.InputJump();
        if (Input.WasPressed(Key.Z))
            hero.InputRoll();
    }

    /// <summary>
    /// Slot 0 is the first and 1 the second. Each hero's own skill or artifact is used first, and
    /// then, for all heroes, whatever the skill slot holds.
    /// </summary>
    private static void UseSlot(Player hero, int slot)
    {
        var slots = PlayerData.Instance.ArtifactAndSkill;
        switch (Game.CurrentPlayer)
        {
            case HeroIds.Marsen:
                hero.Use_Artifact(slots.Artifact[slot].Unique_Id);
                break;
            case HeroIds.Natalia:
                hero.Use_Skill(slot == 0 ? SkillIds.Rapid : SkillIds.TripleCharge);
                break;
            case HeroIds.Hotaru when slot == 0:
                hero.C4_Skill1();
                break;
            case HeroIds.Hotaru:
                hero.C4_Skill2();
                break;
            default:
                hero.Animator_SetTrigger(slot == 0 ? HeroSignals.FirstSkill : HeroSignals.SecondSkill);
                break;
        }
        hero.Use_Artifact(slots.Skill[slot].Unique_Id);
    }

    // The developer keyboard calls the hero itself, so the same keys must not press the buttons as well.
    private void TakeKeysFromButtons()
    {
        Joystick.FollowsKeys = false;
        // Hidden buttons are included, or they would answer to their keys again once shown.
        foreach (var control in ButtonTransform.SelectMany(box => box.Node.AllBelow<Control>(includeInactive: true)))
            control.Key = Key.None;
    }

    private void ReadDeveloperKeys(Player hero)
    {
        if (AcceptsInput && !IsRooted)
            ReadMovementKeys(hero);
        // D is tested first, so pressing D and F in one frame uses only slot 0. Being rooted stops
        // movement but not the slots.
        if (AcceptsInput && (Input.WasPressed(Key.D) || Input.WasPressed(Key.F)))
            UseSlot(hero, Input.WasPressed(Key.D) ? 0 : 1);
        else if (Input.WasPressed(Key.A))
            Button_Change();

        if (Input.WasReleased(Key.X))
            Game.Button_Pressed = false;
        // Several letters pressed in one frame all run, in alphabetical order; a letter without a
        // case does nothing.
        for (var key = Key.A; key <= Key.Z; key++)
        {
            if (Input.WasPressed(key))
                RunTestKey(key, hero);
        }
    }

    private void RunTestKey(Key key, Player hero)
    {
        switch (key)
        {
            case Key.X:
                Game.Button_Pressed = true;
                hero.InputAttack();
                // A tap can begin and end within one frame. The release was already handled in
                // ReadDeveloperKeys before this case set the flag, so it is tested again here, or
                // the button would stay pressed.
                Game.Button_Pressed = !Input.WasReleased(Key.X);
                break;
            case Key.Q:
                hero.Butterfly();
                break;
            case Key.T:
                // Overwrites the hero's total so that the artifact hits very hard; nothing here
                // puts the old value back.
                PlayerData.Instance.Ap.TotalMagicPower = DeveloperMagicPower;
                hero.Use_Artifact(Skill_Name);
                break;
            case Key.E:
                hero.AllBuff_Cancel();
                break;
            case Key.R:
                ItemData.Instance.Add_Soul("Soul_Natalia", 100, true);
                break;
            case Key.Y:
                All_Data.Instance.Rune_Frozen++;
                break;
            case Key.U:
                ItemData.Instance.Add_Material("Jewel_Ruby", 100, false, true);
                break;
            case Key.I:
                // Does nothing outside a dungeon, as the next key does outside the town.
                GameManager.Instance.DungeonSystem?.RuneSelect(100, false);
                break;
            case Key.O:
                GameManager.Instance.TownSystem?.Info_RandomBox.RandomBox_Open(true);
                break;
            case Key.P:
                ItemData.Instance.Add_Equipment(Item_Idx);
                break;
            case Key.L:
                string notice = Txt_Data.Instance.DisPlayTalk(Texts.DeveloperNotice);
                World.Find<Controller_Common_Confirm>(includeInactive: true)?.Show_ConfirmMessage(false, notice, null);
                break;
            case Key.K:
                Simple_GPGS.Instance.Test_SendData();
                break;
        }
    }
}
