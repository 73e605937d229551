/*
 * Builds the "town/" views. Visit makes nearly all of them: it begins a town visit with an
 * optional arrangement of the saved state, runs the view's steps and lets one second pass. The
 * steps walk, approach a person or enter the mine, then press keys through the menus. The contact
 * sheet of people needs no visit and only starts the game.
 */
using static Tessivar.Workbench.TownVisit;

namespace Tessivar.Workbench;

/// <summary>The town's two places, its people, their menus and talks, and the dungeon page.</summary>
public sealed class TownGallery : Gallery
{
    public override bool HasWords => true;

    public override IEnumerable<View> Views =>
    [
        Visit("west", game => WalkTo(game, -1.6f)),
        Visit("gate", game => WalkTo(game, TownMap.Gate)),
        Visit("east", game => WalkTo(game, 8.3f)),
        Visit("market", PassGate, () => SetPedlar(present: true)),
        Visit("market-break", PassGate, () => SetPedlar(present: false)),
        Visit("menu", game => Approach(game, NpcIds.Isolet)),
        Visit("talks", game => Approach(game, NpcIds.Argos, Key.Digit1)),
        Visit("talk", game =>
        {
            Approach(game, NpcIds.Argos, Key.Digit1, Key.Digit1);
            game.Seconds(5);
        }),
        Visit("mine/first-run", game => OpenMine(game), () => Progress.MainQuestName = MainQuests.FirstDungeon),
        Visit("mine/first-dungeon", game => OpenMine(game, Key.Digit1), () => Progress.MainQuestName = MainQuests.FirstDungeon),
        Visit("mine/dungeon", game => OpenMine(game, Key.Digit1, Key.Right), () => Progress.LimitChapter = 2),
        Visit("mine/too-few-stones", game => OpenMine(game, Key.Digit1, Key.Enter), () => Progress.Immunestone = 0),
        Visit("mine/overfull", game => OpenMine(game), () =>
        {
            // One item is added and the capacity then set to 0, so the inventory holds more than
            // its limit whatever it held before.
            ItemData.Instance.Add_Equipment(Marsen.DefaultSkin, Rank.Normal, save: false);
            All_Data.Instance.m_Character.InventorySize_Equipment = 0;
        }),
        new("town/people", game =>
        {
            game.Start();
            // Makes one exhibit for each id in NpcIds.Names, so a person added there joins the
            // sheet without a change here.
            ContactSheet.Shoot(game, "town/people", NpcIds.Names.Keys.Select(id =>
                new Exhibit(id, new(-0.75f, -0.1f, 1.5f, 1.9f), () => new(id, Townsfolk.Figure(id).Skeleton()))), secondsToPlay: 0.3f);
        }),
    ];

    private static View Visit(string name, Action<Driver> act, Action? arrange = null) => new($"town/{name}", game =>
    {
        Begin(game, arrange);
        act(game);
        game.Seconds(1);
    });

    /// <summary>
    /// The time is written an hour ahead of the game's clock in both cases, so only the flag
    /// differs between the two market views.
    /// </summary>
    private static void SetPedlar(bool present)
    {
        All_Data.Instance.m_Store.RandomStore = present;
        All_Data.Instance.m_Store.RandomStoreTime = RealTimer.ToText(RealTimer.GameTime.AddHours(1));
    }

    /// <summary>
    /// People whose place is the market are reached only after passing the gate, so that comes
    /// before using them. Without keys the view stops at what using the person opens; Argos with
    /// Digit1 twice goes two choices further.
    /// </summary>
    private static void Approach(Driver game, string id, params Key[] keys)
    {
        if (Person(id).Place == NPC.MarketPlace)
            PassGate(game);
        Use(game, Person(id));
        PressEach(game, keys);
    }

    private static void OpenMine(Driver game, params Key[] keys)
    {
        WalkIntoMine(game);
        PressEach(game, keys);
    }

    /// <summary>
    /// Two frames follow each key, so the menu can respond before the next press. An empty list
    /// presses nothing.
    /// </summary>
    private static void PressEach(Driver game, Key[] keys)
    {
        foreach (var key in keys)
        {
            game.Press(key);
            game.Frames(2);
        }
    }
}
