namespace Tessivar.Game;

/// <summary>A character in the town or in a dungeon room, whom the hero can walk up to and act on.</summary>
public partial class NPC : Component
{
    public const string OutsidePlace = "Outside";
    public const string MarketPlace = "Inside";

    private const float IdlePause = 0.1f;
    private const float ShortestIdle = 5;
    private const float LongestIdle = 10;
    private const float GestureSeconds = 0.9f;

    /// <summary>
    /// Where a townsperson whom the hero deals with is drawn, while his menu is open or the hero goes to talk to him: over the hero,
    /// so that the hero never hides the face that the menu's camera films. Otherwise the hero walks in front of the townsfolk.
    /// </summary>
    public const int InFrontOfHero = Player.SortingOrder + 1;

    private int restingOrder;

    public string Unique_Id { get; set; } = "";
    public string Place { get; set; } = "";

    /// <summary>How many services its menu offers besides talking.</summary>
    public int InteractionCount { get; set; }

    public Object_LayOut Emotion_LayOut { get; set; } = null!;
    public Label NameText { get; set; } = null!;

    /// <summary>Where the hero stands for a talk.</summary>
    public Node TalkPosition { get; set; } = null!;

    /// <summary>Where its menu opens.</summary>
    public Node InteractionPos { get; set; } = null!;

    /// <summary>The captive's speech bubble, or the page of the pedlar's dungeon store.</summary>
    public Node? ExtraObject { get => field.OrNull(); set; }

    public bool CanTalk { get; private set; }

    /// <summary>The current main quest is complete and names this character as its purpose.</summary>
    public bool CompeleteNpc { get; private set; }

    public Skeleton MySkeletonAnimation => field ??= Node.Get<Skeleton>();
    public BoxCollider MyBoxCollider => field ??= Node.Get<BoxCollider>();

    /// <summary>Whether it makes a gesture now and then; the others keep to one animation.</summary>
    public bool Gestures => Unique_Id is not (NpcIds.Blacksmith or NpcIds.Wilhelm or NpcIds.Argos or NpcIds.Sophie or NpcIds.EventNpc);

    public IEnumerable<NPCTalk_Data> Talks =>
        Txt_Data.Instance.NPCTalk.Where(row => MainQuests.Is(row.Stage) && row.Character == Unique_Id);

    private static GameManager Hub => GameManager.Instance;
    private static bool IsStoryDue => All_Data.Instance.m_SaveData.StoryComplete;

    public void Show(bool shown) => Node.Active = NameText.Node.Active = shown;

    public void Setting()
    {
        Can_Talk();
        Complete_Npc();
        Hub.NPC_Interaction_Dungeon?.Npc.Add(this);
        if (Unique_Id == NpcIds.Tammy && !GameData.Instance.InTown)
            ExtraObject = Hub.DungeonSystem?.Info_RandomStore?.Node;
        if (Unique_Id == NpcIds.EventNpc)
            BeginCaptivity();
    }

    public void NameInitialize()
    {
        if (NpcIds.Names.TryGetValue(Unique_Id, out int name))
            NameText.Text = Txt_Data.Instance.DisPlayTalk(name);
    }

    public void Can_Talk() => CanTalk = Talks.Any();

    public void Complete_Npc()
    {
        if (!IsStoryDue)
            CompeleteNpc = false;
        else if (MainQuests.Current is { } quest)
            CompeleteNpc = quest.Purpose_Id.FirstOrDefault() == Unique_Id;
    }

    public void NpcEmotionSetting()
    {
        if (!IsStoryDue)
            Talk_Emotion();
        else if (MainQuests.Current is { } quest)
            ShowMarks(complete: MainQuests.TakerOf(quest) == Unique_Id);
    }

    public void Talk_Emotion() => Emotion_LayOut.TalkEmotion(onlyTalk: Unique_Id != NpcIds.Khan, CanTalk, Unique_Id);

    /// <summary>Marks the characters of the place that the hero is in.</summary>
    public void DisplayTalkArrow()
    {
        if (GameData.Instance.InTown && Place is OutsidePlace or MarketPlace)
            ShowMarks(complete: GameData.Instance.InMarket == (Place == MarketPlace));
    }

    public void TalkStart()
    {
        if (Hub.Player is not { } hero)
            return;

        float way = TalkPosition.Position.X - hero.Position.X;
        if (way * hero.Node.LocalScale.X < 0)
            hero.Node.LocalScale = new(MathF.Sign(way), 1, 1);
        hero.TalkPos = TalkPosition;
        PlayerData.Instance.state.Talk = true;
    }

    public void InteractionOn()
    {
        Hub.NPC_Interaction_Town?.NpcUniqueId = Unique_Id;
        Hub.NPC_Interaction_Town?.EventAndInteraction();
    }

    public void DungeonAction()
    {
        Hub.NPC_Interaction_Dungeon?.NpcUniqueId = Unique_Id;
        switch (Unique_Id)
        {
            case NpcIds.Tammy:
                ExtraObject?.Active = true;
                break;
            case NpcIds.Wilhelm:
                Hub.NPC_Interaction_Dungeon?.EventAndInteraction();
                break;
            case NpcIds.EventNpc when MyBoxCollider.Enabled:
                StartRoutine(Event_Produce());
                break;
        }
    }

    /// <summary>Closes the menu once the hero has walked away.</summary>
    public static void PopUp_Close()
    {
        if (Hub.Button_Main is not { Type: MainButtonContext.Talk })
            Hub.NPC_Interaction_Town?.CloseMenu();
    }

    public IEnumerator<Wait> Idle()
    {
        while (Gestures)
        {
            yield return Wait.Seconds(IdlePause);
            MySkeletonAnimation.Play("idle", loop: true);
            yield return Wait.Seconds(Rng.Decor.Range(ShortestIdle, LongestIdle));
            MySkeletonAnimation.Play("idle_2");
            yield return Wait.Seconds(GestureSeconds);
        }
    }

    protected override void OnSwitchOn() => StartRoutine(Idle());

    protected override void OnCreate() => restingOrder = MySkeletonAnimation.SortingOrder;

    protected override void OnFirstFrame()
    {
        Setting();
        NameInitialize();
        NpcEmotionSetting();
    }

    protected override void OnFrame() => PopUp_Close();

    // In a dungeon a captive stands in her cage, which is drawn over her.
    protected override void OnLateFrame() => MySkeletonAnimation.SortingOrder =
        GameData.Instance.InTown && IsDealtWith ? InFrontOfHero : restingOrder;

    private bool IsDealtWith => Hub.NPC_Interaction_Town?.IsOpenFor(this) == true
        || (PlayerData.Instance.state.Talk && Hub.Player?.TalkPos == TalkPosition);

    private void ShowMarks(bool complete)
    {
        if (complete)
            Emotion_LayOut.CompleteEmotion();
        else
            Talk_Emotion();
    }
}
