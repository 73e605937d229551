namespace Tessivar.Game;

public sealed partial class TownSystem
{
    public NPC[] NPC { get; set; } = [];

    /// <summary>Stands in for the pedlar while she is away, with the time until her return.</summary>
    public Node BreakSign { get; set; } = null!;
    public Label BreakTimeText { get; set; } = null!;

    /// <summary>Shows the characters that the current main quest has in town.</summary>
    public void Setting()
    {
        foreach (var person in NPC)
        {
            person.Show(false);
            person.Can_Talk();
            person.Complete_Npc();
        }

        if (!Progress.StoryComplete)
            Startfade.Active = true;
        var present = Txt_Data.Instance.NPCAppear.Where(row => MainQuests.Is(row.Stage)).SelectMany(row => row.Character).ToList();
        foreach (var person in NPC.Where(person => present.Contains(person.Unique_Id)))
            person.Show(true);
        Market_Direction_Arrow.Active = MainQuests.Is(MainQuests.OpensMarket);
    }

    public void Npc_TalkMark()
    {
        foreach (var person in NPC)
            person.NpcEmotionSetting();
    }

    public void Npc_EmotionControl(bool setActive)
    {
        foreach (var person in NPC)
            person.Emotion_LayOut.Node.Active = setActive;
    }

    /// <summary>Plays the story of a dungeon that has just been cleared.</summary>
    public static void QuestInteraction()
    {
        if (Progress.StoryComplete && MainQuests.Current is { Category: ["Clear", ..] } quest)
            StoryProduction.Instance.StorySetting(quest.StoryName);
    }

    /// <summary>Mirrors whether the random store is open on every pedlar; the game clock opens and closes it.</summary>
    public IEnumerator<Wait> RandomStoreNpcControl(float second)
    {
        while (true)
        {
            foreach (var pedlar in NPC.Where(person => person.Unique_Id == NpcIds.Tammy))
                ShowPedlar(pedlar, Saves.m_Store.RandomStore);
            yield return Wait.Seconds(second);
        }
    }

    private void ShowPedlar(NPC pedlar, bool isOpen)
    {
        pedlar.Show(isOpen);
        BreakSign.Active = BreakTimeText.Node.Active = !isOpen;
        if (!isOpen)
            BreakTimeText.Text = Countdown(RealTimer.FromText(Saves.m_Store.RandomStoreTime) - RealTimer.Present);
    }

    private static string Countdown(TimeSpan? left) =>
        TimeSpan.FromSeconds(Math.Max(0, (long)(left?.TotalSeconds ?? 0))).ToString("c");
}
