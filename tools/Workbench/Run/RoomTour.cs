namespace Tessivar.Workbench;

/// <summary>Plays the chest, the challenge, the roulette, the altar and the shop's table.</summary>
public sealed class RoomTour(Driver game) : Tour(game)
{
    public override void Play()
    {
        Chest();
        Challenge();
        Reels();
        Altar();
        Pedlar();
        Library();
    }

    private void Chest()
    {
        var chest = Enter(SpecialRooms.Artifact).Node.FindBelow<TreasureBox>()!;
        Bot.Break(chest.Node, () => chest.Opened);
        Game.Seconds(0.5f);
        Game.Shot("chest");
        Bot.WaitForControl();
        Game.Expect(PlayerData.Instance.ArtifactAndSkill.Artifact[0].Ready, "the chest's artifact in the first slot");
    }

    private void Challenge()
    {
        var room = Enter(SpecialRooms.Challenge);
        Bot.IsHealed = true;
        Bot.FightUntil(() => Run.ChallengeMonsterCount >= 3, "the first kills");
        Game.Shot("challenge");
        Game.Expect(!room.LetsHeroOut, "shut doors during the challenge");
        Bot.FightUntil(() => room.LetsHeroOut, "the challenge to be won", seconds: 300);
        Game.ExpectEqual(Challenge_Spawn.KillsToWin, Run.ChallengeMonsterCount, "kills");
        Game.Expect(room.GoodsList.Count >= 16, "a heap of loot");
        Game.Seconds(0.4f);
        Game.Shot("challenge-reward");
        Bot.Collect();
        Game.Expect(Run.CurrentGold > 0 && DungeonItem.Instance.DungeonItem_Info.Count > 0, "gold and items from the heap");
    }

    private void Reels()
    {
        var room = Enter(SpecialRooms.MiniGame);
        var machine = room.Node.FindBelow<Roulette>()!;
        foreach (var reel in machine.RouletteObject)
        {
            Bot.Break(reel.Node, () => reel.Stop);
            Game.ExpectEqual(Run.MiniGameCount == 0, room.LetsHeroOut, "the doors being open");
        }

        string rune = Txt_Data.Instance.Rune.First(row => row.Sprite == machine.RouletteObject[0].SpriteName).Unique_Id;
        Game.Seconds(0.35f);
        Game.Shot("roulette");
        Game.Expect(machine.Value != 0, "the machine to pay");
        Game.ExpectEqual(Math.Clamp(machine.Value, 0, FixedData.Instance.Rune_value.MaxCount(rune)), (int)StatBonus.Rune[rune], rune);
    }

    private void Altar()
    {
        var altar = Enter(SpecialRooms.Sacrifice).Node.FindBelow<Statue>()!;
        Bot.Use(altar);
        Game.ExpectEqual(Stats.TotalMaxHp - Stats.TotalMaxHp / 4, Stats.Hp, "health after the sacrifice");
        Game.Shot("altar");
        int picks = Driver.Shows(Texts.SacrificeDelights) ? 3 : Driver.Shows(Texts.SacrificeAccepted) ? 1 : 0;
        Bot.WaitForControl();
        Game.ExpectEqual(picks, Bot.RunesTaken, "the runes that the altar announced");
    }

    private void Pedlar()
    {
        var room = Enter(SharedRooms.Shop);
        var table = room.Node.FindBelow<Market_Table>()!;
        Bot.GoTo(table.Position);
        Game.Expect(table.Shop_Renderer.SortingOrder > Player.SortingOrder, "the table in front of the hero");

        var store = RunStart.Dungeon.Info_RandomStore;
        Bot.Use(room.Node.AllBelow<NPC>().Single(npc => npc.Unique_Id == NpcIds.Tammy));
        Bot.Wait(() => store.IsOn, "the pedlar's store", seconds: 5);
        Game.Shot("pedlar");
        Game.Expect(store.RandomStoreItem.TrueForAll(offer => offer.Unique_Id != ""), "the pedlar's shelf to be stocked");
    }

    private void Library()
    {
        var room = Enter(SharedRooms.Library);
        Game.Expect(!room.LetsHeroOut, "the library to keep its doors shut");
        Bot.ClearRoom();
        Game.Shot("library");
        Game.Expect(room.LetsHeroOut, "the keeper to open the doors");
        Bot.TakeDoor(Side.Left);
    }
}
