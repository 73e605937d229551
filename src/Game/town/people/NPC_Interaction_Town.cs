/*
 * Runs the menu that opens beside a townsperson, with a talk button first and that person's
 * services after it. NPC.InteractionOn stores the id in NpcUniqueId and calls EventAndInteraction,
 * which fills and places the menu and then plays a due story. The button handlers look the person
 * and services up again by that id, so it must be set before anything else here is used. Each NPC
 * calls PopUp_Close every frame, which closes the menu once the main button is no longer a talk
 * button.
 */
namespace Tessivar.Game;

/// <summary>The menu of a town character: its talks and its services.</summary>
public sealed class NPC_Interaction_Town : NPC_Interaction
{
    private const int TalkButton = 0;
    private const int OpenDepth = 2;

    /// <summary>
    /// The order within an entry is the button order: for Isolet, button 1 opens Enchant and button
    /// 2 RandomBox.
    /// </summary>
    private static readonly Dictionary<string, Service[]> Services = new()
    {
        [NpcIds.Luna] = [new(Texts.ShopService, menu => menu.Store)],
        [NpcIds.Tammy] = [new(Texts.ShopService, menu => menu.RandomStore, "act_open_merchant")],
        [NpcIds.Isolet] = [new(Texts.EnchantService, menu => menu.Enchant), new(Texts.RandomBoxService, menu => menu.RandomBox)],
        [NpcIds.Blacksmith] = [new(Texts.CraftService, menu => menu.Craft, "act_open_blacksmith")],
        [NpcIds.Khan] = [new(Texts.QuestService, menu => menu.Quest, "act_open_quest")],
    };

    public Camera NpcCamera { get; set; } = null!;
    public Node InteractionPopUp { get; set; } = null!;

    /// <summary>The talk button, then the services.</summary>
    public Node[] Interaction { get; set; } = [];
    public Label[] InteractionText { get; set; } = [];

    public Node TalkPopUp { get; set; } = null!;
    public Node[] TalkObject { get; set; } = [];
    public Label[] TalkText { get; set; } = [];

    /// <summary>The talks behind the entries of <see cref="TalkObject"/>.</summary>
    public List<string> Unique_Id { get; } = [];

    public Node Store { get; set; } = null!;
    public Node RandomStore { get; set; } = null!;
    public Node Enchant { get; set; } = null!;
    public Node RandomBox { get; set; } = null!;
    public Node Craft { get; set; } = null!;
    public Node Quest { get; set; } = null!;

    public static Talk_Town Talk_Town => StoryProduction.Instance.Talk_Town.Get<Talk_Town>();

    /// <summary>
    /// Null when no listed character has the current id; the menu then does not open.
    /// </summary>
    private NPC? Served => Npc.Find(person => person.Unique_Id == NpcUniqueId);

    /// <summary>Whether this townsperson's menu, or its words, are open.</summary>
    public bool IsOpenFor(NPC person) => (InteractionPopUp.Active || TalkPopUp.Active) && Served == person;

    public static int ServiceCount(string character) => ServicesOf(character).Length;

    public override void EventAndInteraction()
    {
        if (!HeroIsFree)
            return;

        PopUp_Interaction();
        HandIn("Talk", "Collect");
    }

    public void PopUp_Interaction()
    {
        if (Served is not { } person)
            return;

        NpcCamera.Depth = OpenDepth;
        InteractionPopUp.Position = person.InteractionPos.Position.XY;
        TalkPopUp.Active = false;
        FillButtons(person);
        FillTalks(person);
        // A character who completes the main quest gets no menu, which leaves the screen to the
        // story that HandIn may start next.
        InteractionPopUp.Active = !person.CompeleteNpc;
    }

    public void CloseMenu()
    {
        InteractionPopUp.Active = false;
        NpcCamera.Depth = 0;
    }

    public void Button_Interaction(int idx)
    {
        if (idx == TalkButton)
        {
            TalkPopUp.Active = true;
            return;
        }

        // Button 0 is the talk, so service numbers are shifted by one. An index past the end, or a
        // character without services, gives null and does nothing.
        if (ServicesOf(NpcUniqueId).ElementAtOrDefault(idx - 1) is not { } service)
            return;

        if (service.Event is { } opened)
            AnalyticManager.Instance.Get_Message(opened);
        CloseMenu();
        service.Page(this).Active = true;
    }

    /// <summary>
    /// The index points into Unique_Id as FillTalks last filled it; entries without a talk behind
    /// them are hidden, so they cannot pass a larger one.
    /// </summary>
    public void Button_Talk(int idx)
    {
        Talk_Town.TalkUnique_Id = Unique_Id[idx];
        SoundManager.Instance.PlaySound(SoundIds.NpcTalk);
        Served?.TalkStart();
        GameManager.Instance.TownSystem?.Npc_EmotionControl(false);
        CloseMenu();
    }

    protected override void OnCreate() => GameManager.Instance.NPC_Interaction_Town = this;

    private static Service[] ServicesOf(string character) => Services.GetValueOrDefault(character, []);

    private void FillButtons(NPC person)
    {
        // Zip stops at the shorter list, so labels beyond the captions keep their old text.
        int[] captions = [Texts.TalkService, .. ServicesOf(NpcUniqueId).Select(service => service.Caption)];
        foreach (var (label, caption) in InteractionText.Zip(captions))
            label.Text = Txt_Data.Instance.DisPlayTalk(caption);

        bool isLocked = NpcUniqueId == NpcIds.Khan && All_Data.Instance.m_SaveData.TownContentsLock;
        // With an InteractionCount of 1, button 1 shows and button 2 does not. Khan's lock hides
        // his services but not his talk.
        foreach (var (position, button) in Interaction.Index())
            button.Active = position == TalkButton ? person.CanTalk : position <= person.InteractionCount && !isLocked;
    }

    private void FillTalks(NPC person)
    {
        Unique_Id.Clear();
        // Pairs talks with labels, so five talks and three labels list only the first three. Ids
        // are added in the same pass, which keeps Unique_Id aligned with the entries.
        foreach (var (talk, label) in person.Talks.Zip(TalkText))
        {
            label.Text = Txt_Data.Instance.DisPlayTalk(talk.Title);
            Unique_Id.Add(talk.Unique_Id);
        }
        foreach (var (position, entry) in TalkObject.Index())
            entry.Active = position < Unique_Id.Count;
    }

    /// <summary>
    /// Page is a function because the table is static and the page nodes belong to the menu
    /// instance, which is passed in at the press.
    /// </summary>
    private sealed record Service(int Caption, Func<NPC_Interaction_Town, Node> Page, string? Event = null);
}
