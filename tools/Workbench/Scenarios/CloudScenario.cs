/*
 * Checks backup and restore by comparing what Progress returns at different moments. One state is
 * uploaded, more is gained, spoilt copies are refused, and the good copy must then bring the first
 * state back, in the running game and again after a new start. Transfer works the settings screen
 * for each upload and download. The last part runs a server build on a fake network and switches
 * that off and on.
 */
using Tessivar.Services;

namespace Tessivar.Workbench;

/// <summary>A player backs the game up, plays on and restores it; bad copies are refused; a lost network holds a server build.</summary>
public sealed class CloudScenario : Scenario
{
    private const int GainedGold = 500;

    public override string Name => "cloud";

    private static All_Data Saves => All_Data.Instance;
    private static ItemData Items => ItemData.Instance;
    private static Info_Setting Settings => GameManager.Instance.TownSystem!.Info_Setting;

    public override void Play(Driver game)
    {
        game.StartInTown();
        Gain(game, "Pickaxe_Iron_01", "Pet_01");
        // Nothing has been uploaded yet, so this download has to fail.
        Transfer(game, Texts.Download, Texts.DownloadFailed);
        string backedUp = Progress();
        Transfer(game, Texts.Upload, Texts.Uploaded);

        // The state must differ from the backup, or a restore that did nothing would pass.
        Gain(game, "Pickaxe_Diamond_01", "Pet_09");
        RefuseBadCopies(game);

        Transfer(game, Texts.Download, Texts.Downloaded);
        game.UntilScene(SceneNames.Loading);
        game.UntilScene(SceneNames.Town);
        game.Seconds(1);
        game.ExpectEqual(backedUp, Progress(), "the restored game");
        game.StartInTown();
        game.ExpectEqual(backedUp, Progress(), "what the files hold after a crash");

        LoseTheNetwork(game);
    }

    private static void Gain(Driver game, string pickaxe, string pet)
    {
        game.Help("a pickaxe, a pet and gold are handed out in place of playing", GainedGold, "gold");
        Saves.m_SaveData.Add_Goods(Currency.Gold, GainedGold, save: true);
        Items.Add_Equipment(pickaxe, Rank.Legendary, save: true);
        // Relies on the pickaxe just added being the last entry of the list.
        Items.Equip(Items.saveData.MyEquipment_Info[^1].Unique_Id, save: true);
        Items.UnEquip_Pet(Saves.m_Character.Pet_UniqueId, save: false);
        Items.Equip_Pet(pet, save: true);
        QuestData.Instance.Initialize_DailyQuest(false);
    }

    private static string Progress()
    {
        var stats = PlayerData.Instance.Ap;
        object[] records = [Saves.m_SaveData, Saves.m_Character, Items.saveData, QuestData.Instance.saveData];
        // The hero's totals join the saved records, so a restore that brings the records back but
        // leaves old totals in play is noticed too.
        return SaveFile.ToJson(records) + (stats.TotalPower, stats.TotalDefence, stats.TotalMaxHp, stats.Stat_TotalInt, stats.Magnet);
    }

    private static void Transfer(Driver game, int button, int result)
    {
        // The settings may still be open from an earlier transfer, and are then used as they are.
        if (!Settings.Node.Active)
        {
            game.Click("Settings");
            game.Click(Settings.AccountTabText);
        }
        game.Click(button);
        // This Enter comes before the result is awaited, to set the transfer going. The one at the
        // end answers the result, after which a good download moves on to the loading scene.
        game.Press(Key.Enter);
        game.Until(() => Driver.Shows(result), $"text {result}");
        game.Shot($"cloud/result-{result}");
        game.Press(Key.Enter);
    }

    private static void RefuseBadCopies(Driver game)
    {
        // Single throws unless exactly one copy exists, so an upload must have come first.
        string slot = Directory.GetFiles(game.DataPath, "cloud-save.json", SearchOption.AllDirectories).Single();
        string whole = File.ReadAllText(slot);
        string current = Progress();
        // Four ways to be bad: cut off halfway, another player's, without its quest part, and a
        // list in place of an object.
        foreach (string bad in (string[])[whole[..(whole.Length / 2)], """{"Player":"someone else"}""",
            whole.Replace("\"Quest\":", "\"Other\":"), "[]"])
        {
            File.WriteAllText(slot, bad);
            Transfer(game, Texts.Download, Texts.DownloadFailed);
            game.ExpectEqual(current, Progress(), "the game after a refused copy");
        }
        // The good copy goes back because Play downloads it next.
        File.WriteAllText(slot, whole);
    }

    private static void LoseTheNetwork(Driver game)
    {
        // The game is given this very object, so setting Current later changes the network under
        // the running game.
        var network = new LocalReachability { Current = Reachability.NotReachable };
        game.Settings = new() { GameMode = GameSet.Game_Mode.Publish_WithServer };
        game.ProvideFakes = host => host.Provide<IReachability>(network);
        game.Start();
        game.Frames(5);
        game.ExpectEqual(1, Time.Scale, "the time scale on the title, which has no way to retry");

        network.Current = Reachability.Carrier;
        game.StartInTown();
        network.Current = Reachability.NotReachable;
        game.Frames(2);
        // A retry while the network is still gone, which must not release the game.
        game.Press(Key.Enter);
        game.Expect(Driver.Shows(Texts.NoNetwork) && Time.Scale < 0.001f, "the game to be held until the network is back");
        game.Shot("cloud/no-network");

        // The network returns as another kind than the one lost, and that has to do as well.
        network.Current = Reachability.LocalNetwork;
        game.Press(Key.Enter);
        game.Expect(!Driver.Shows(Texts.NoNetwork) && Time.Scale == 1, "the retry to let the game go on");
    }
}
