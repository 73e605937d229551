namespace Tessivar.Workbench;

/// <summary>
/// The victim of the crash scenario: starts the game on a folder as the program does, and then saves everything over and over,
/// each time with the next number written into four of the files.
/// </summary>
public sealed class KeepSavingCommand : Command
{
    public const string CommandName = "keep-saving";
    public const string Ready = "saving";

    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(1);

    public override string Name => CommandName;
    public override string Usage => "DIR   (for the crash scenario)";

    /// <summary>
    /// The number in each stamped file of the running game, in the order they are written: fields whose range on loading is wide
    /// enough for every save of the scenario (the hero's experience, for one, stops short of what his level needs).
    /// </summary>
    public static int[] Stamps =>
    [
        (int)All_Data.Instance.m_SaveData.Gold,
        All_Data.Instance.m_Personal_Option.Open_Suspicious_Box,
        (int)ItemData.Instance.saveData.MySoul_Info[0].CurrentStack,
        QuestData.Instance.saveData.MyDailyQuest[0].Current_Amount[0],
    ];

    public override bool Run(Arguments arguments)
    {
        string folder = arguments.Word() ?? throw new UsageException("Name a data folder.");
        arguments.End();

        using var player = new PlayerFolder(folder);
        using var world = GameContent.CreateWorld(new() { Files = player.Files, Clock = new ManualClock() }, new(), seed: 1);
        World.Spawn(CoreRoot.Build());
        world.Step();

        int stamp = Stamps.Max();
        Save(++stamp);
        Console.WriteLine(Ready);
        for (var watch = System.Diagnostics.Stopwatch.StartNew(); watch.Elapsed < Lifetime;)
            Save(++stamp);
        return true;
    }

    private static void Save(int stamp)
    {
        All_Data.Instance.m_SaveData.Gold = stamp;
        All_Data.Instance.m_Personal_Option.Open_Suspicious_Box = stamp;
        ItemData.Instance.saveData.MySoul_Info[0].CurrentStack = stamp;
        QuestData.Instance.saveData.MyDailyQuest[0].Current_Amount[0] = stamp;
        All_Data.Instance.Save_Data_All();
    }
}
