/*
 * Stages the fighting screen in four situations, each brought to a chosen moment and left there.
 * Every view starts a fresh core and enters the training room, then sets up what the screen has to
 * show. Values such as runes are set after entering, since Enter resets the data first. The
 * closing waits decide what is visible, so changing them changes the picture.
 */
namespace Tessivar.Workbench;

/// <summary>The hero's screen in a fight, and the editor of its layout.</summary>
public sealed class HeroGallery : Gallery
{
    public override bool HasWords => true;

    public override IEnumerable<View> Views =>
        [new("hud/fight", Fight), new("hud/hurt", Hurt), new("hud/buffs", Buffs), new("hud/layout", Layout)];

    private static void Fight(Driver game)
    {
        game.StartCore();
        var hero = TrainingRoom.Enter(game, HeroIds.Wilhelm);
        All_Data.Instance.Rune_Resurrection = 1;
        hero.TakeDamage(40, 1, 0.1f);
        // The blow and this roll spend health and stamina, so the gauges are not all full.
        game.Press(Key.Z);
        game.Seconds(1.2f);
        TrainingRoom.Summon(MonsterIds.Slime, ahead: 3.5f);
        // Only this nearer slime is within reach and is watched for the hit; the other one stands
        // further off.
        var slime = TrainingRoom.Summon(MonsterIds.Slime, ahead: 1.1f);
        game.Frames();
        var health = slime.Hp;
        game.KeyDown(Key.X);
        game.Until(() => slime.Hp < health, "a hit");
        game.Frames(3);
    }

    /// <summary>A blow that knocks the hero back, in the shown half of his blink, with its number and its message.</summary>
    private static void Hurt(Driver game)
    {
        game.StartCore();
        var hero = TrainingRoom.Enter(game);
        game.Frames(30);
        hero.TakeDamage(40, 1, 1);
        GameManager.Instance.CC_Apply(CC.Knuckback_Relative, "", 0.2f, 3, false, Vec2.Left);
        game.Frames(8);
    }

    private static void Buffs(Driver game)
    {
        game.StartCore();
        var hero = TrainingRoom.Enter(game);
        TrainingRoom.ShowPet("Pet_10");
        var runes = All_Data.Instance;
        (runes.Rune_MagicSword, runes.Rune_MagicShield, runes.Rune_PowerUp) = (3, 2, 4);
        PlayerData.Instance.StatueAp.Fairy = 1;
        // Lasts 4 seconds, longer than the wait at the end, so its icon should still be there with
        // those of the artifacts.
        GameManager.Instance.CC_Apply(CC.Slowed, "CC_Slowed", 4, 30, true, Vec2.Zero);
        foreach (string artifact in new[] { "IronHelmet", "ShoulderGuard", "MusicalBox", "EnduranceGlove", "SilverPendant" })
            hero.Use_Artifact(artifact);
        game.Seconds(2.1f);
    }

    private static void Layout(Driver game)
    {
        game.StartCore();
        GameData.Instance.InTown = true;
        TrainingRoom.Enter(game);
        var editor = GameManager.Instance.ButtonManager!;
        editor.Scale_Mode(true);
        game.Frames();
        // The drag begins at the roll button's own position, so it still takes hold if the default
        // layout moves.
        game.Drag(editor.ButtonTransform[(int)ButtonType.RollButton].AnchoredPosition, new(-160, 60));
    }
}
