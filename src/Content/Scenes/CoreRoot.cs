/*
 * Builds one node that carries DontDestoryObject and holds a child for each core component, named
 * after the component's type, followed by the sound players. The log overlay is attached last and
 * handed to the GameSet among those children.
 */
namespace Tessivar.Content;

/// <summary>The objects that are created with the title and outlive every scene.</summary>
public static class CoreRoot
{
    /// <summary>Throws a <see cref="ContentException"/> when a design table is faulty.</summary>
    public static Node Build()
    {
        var root = new Node("Core", new DontDestoryObject())
            .With(Members().Select(member => new Node(member.GetType().Name, member)))
            .With(GameSounds.Players());
        // The search needs the members to be in place already; it finds the GameSet that
        // GameSet.From put among them.
        root.FindBelow<GameSet>()!.LogOverlay = root.Add(LogOverlay.Build());
        return root;
    }

    // Each is created, and has its first frame, after those above it.
    private static Component[] Members()
    {
        var settings = GameSettings.Current;
        // Read before the list is made, because the same tables go in as a member of their own and
        // into FixedData.
        var tables = Txt_Data.Editor_Data_Read();
        return
        [
            new ExceptionLogger(),
            GameSet.From(settings),
            tables,
            new FixedData(tables),
            new ErrorManager(),
            new SaveNotices(),
            new RealTimer { Address = settings.ClockAddress },
            new GameData(),
            new PlayerData(),
            new SDK_JNI(),
            new AnalyticManager(),
            new AdManager(),
            new Simple_GPGS(),
            new BackEnd_Server { rankUuid = "best-score" },
            new BackEnd_Server_DB(),
            NetworkManager.From(settings),
            new All_Data(),
            new LanguageFonts(),
            new ItemData(),
            new DungeonItem(),
            new QuestData(),
            Hub(),
        ];
    }

    private static GameManager Hub() => new()
    {
        UIAtlas = Art.Atlas("ui"),
        ItemAtlas = Art.Atlas("items"),
        ArtifactAtlas = Art.Atlas("artifacts"),
        InteriorAtlas = Art.Atlas("interiors"),
        ObjectAtlas = Art.Atlas("objects"),
        MonsterAtlas = Art.Atlas("monsters"),
    };
}
