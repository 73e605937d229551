/*
 * Checks what accompanies the hero: the swords and shields of his runes, the shadow partner and
 * the pets. Rune tests write the saved counts and reapply the stats through GiveRunes, which
 * returns the one MagicObject then in the world. HideAndShowRunes switches that holder off and on
 * again, to show that a sword or shield starts afresh. Effects are read from the dummies' health,
 * from colliders being on or off, and from what remains after the hero's death.
 */
namespace Tessivar.Tests;

public sealed class CompanionTests : HeroTest
{
    private const int Health = 5000;

    [Fact]
    public void EveryCountOfTheRunesHasItsOwnSwordAndShieldUntilTheHeroDies()
    {
        var holder = Player.MyMagicObject!;
        Assert.Equal(FixedData.Instance.Rune_value.MaxCount_MagicSword, holder.SwordType.Length);
        Assert.Equal(FixedData.Instance.Rune_value.MaxCount_MagicShield, holder.ShieldType.Length);
        // The figures are indexed by count less one, so two swords use entry 1.
        Assert.Same(holder.SwordType[1], GiveRunes(swords: 2, shields: 0).Node);
        Player.TakeDamage(100_000, 1, 1);
        Assert.Empty(World.All<MagicObject>());
    }

    [Fact]
    public void ASwordHiddenWhileItSparesAnEnemyHitsItAgain()
    {
        var slime = TrainingRoom.SummonDummies(Game, Health, 1)[0];
        GiveRunes(swords: 1, shields: 0);
        Game.Until(() => slime.Hp < Health, "a cut");
        // Full health makes a second cut visible; the sword must have forgotten by being hidden
        // that it had just hit this slime.
        slime.Hp = Health;
        HideAndShowRunes();
        Game.Until(() => slime.Hp < Health, "another cut");
    }

    [Fact]
    public void AShieldRestsAfterAShotAndIsReadyAgainWhenShownAnew()
    {
        var shield = GiveRunes(swords: 0, shields: 1);
        Game.Frames();
        var shot = new Node("Shot", new BoxCollider { IsTrigger = true }) { Layer = GameLayers.Projectile };
        World.Spawn(shot.At(shield.Position));
        Game.Frames(2);
        // The shot goes before the shield is shown again, or it could set the shield off a second
        // time.
        shot.DestroyNow();
        Assert.False(shield.MyBoxCollider.Enabled);
        HideAndShowRunes();
        Assert.True(shield.MyBoxCollider.Enabled);
    }

    [Fact]
    public void AShadowLeavesBossesInTheListAndGoesWhenTheHeroDies()
    {
        var slime = TrainingRoom.SummonDummies(Game, Health, 3)[0];
        var boss = World.Spawn(new Node("Boss"));
        // This boss is a bare node without an Enemy component, and clearing dead monsters from the
        // list must still keep it.
        Player.EnemyList.Add(boss);
        Player.Use_Artifact("ShadowPartner");
        slime.Hp = 0;
        Player.arti_ShadowPartner!.MonsterDelete();
        Assert.Equal([boss], Player.EnemyList);
        Player.TakeDamage(100_000, 1, 1);
        Assert.Null(World.Find<ShadowPartner>());
    }

    [Fact]
    public void EveryPetHasItsOwnFigureAndFollowsTheHero()
    {
        var pet = Player.Pet!;
        // Add returns false for a figure already in the set, so two pets sharing one skeleton fail
        // the test.
        HashSet<SkeletonData> figures = [];
        foreach (var row in Tables.Pet)
        {
            TrainingRoom.ShowPet(row.Unique_Id);
            Game.Frames();
            Assert.True(figures.Add(pet.MySkeletonAnimation.Data));
            Assert.Equal("idle", pet.MySkeletonAnimation.AnimationName);
        }

        Game.Press(Key.Left, frames: 2);
        // The pet turns with a delay: two frames after the key went down it still faces the old
        // way, and a second later its scale has changed sign.
        Assert.True(pet.Node.Scale.X > 0);
        Game.Seconds(1);
        Assert.True(pet.Node.Scale.X < 0);
        // A leap of 5 units is too far to walk, so the pet must be at its place beside the hero
        // after one frame.
        Player.Position += Vec2.Right * 5;
        Game.Frames();
        Assert.Equal(Player.PetPos.Position.X, pet.Position.X);
    }

    [Theory]
    [InlineData("Pet_10", true)]
    [InlineData("Pet_01", false)]
    public void OnlyThePrincessStunsAtTheEndOfACombo(string petId, bool stuns)
    {
        TrainingRoom.ShowPet(petId);
        var behind = TrainingRoom.SummonDummies(Game, Health, -1.5f, 1)[0];
        Game.KeyDown(Key.X);
        // For the pet that must not stun, this waits out the whole 3 s. The stun and the damage
        // have to be seen in the same frame.
        Assert.Equal(stuns, Game.Within(3, () => behind.Stun && behind.Hp < Health));
    }

    [Fact]
    public void AShieldBurstsAMonstersShot()
    {
        var shield = GiveRunes(swords: 0, shields: 1);
        Game.Frames();
        // Uses a real missile, so that its own collider can be seen to go off together with the
        // shield's.
        var shot = new Missile_Normal();
        World.Spawn(Attacks.Projectile("Shot", shot, Vec2.One * 0.2f, new("Picture"), Color.White).At(shield.Position));
        Game.Frames(2);
        Assert.False(shot.MyBoxCollider.Enabled || shield.MyBoxCollider.Enabled);
    }

    private static MagicObject GiveRunes(int swords, int shields)
    {
        (Saves.Rune_MagicSword, Saves.Rune_MagicShield) = (swords, shields);
        Hub.TotalStat_Apply();
        return Assert.Single(World.All<MagicObject>());
    }

    private void HideAndShowRunes()
    {
        // The two frames let the switching off take effect before MagicObjectOption shows the
        // runes that the saved counts call for.
        Player.MyMagicObject!.Node.Active = false;
        Game.Frames(2);
        Player.MagicObjectOption();
    }
}
