namespace Tessivar.Game;

/// <summary>A statue that blesses the hero, or bargains with him, once. An ordinary one is drawn from the table.</summary>
public sealed partial class Statue : Component
{
    public const string SacrificeEffect = "Sacrifice";
    public const string LockEffect = "Lock";
    public const string BonfireEffect = "BonFire";
    public const string GoddessEffect = "Goddess";

    // The sprite of a row that draws no statue, as the fire's.
    private const string NoFigure = "-";

    public BoxCollider MyboxCollider => field ??= Node.Get<BoxCollider>();
    public Label Name { get; set; } = null!;
    public Label Effect { get; set; } = null!;
    public SpriteRenderer StatueSpriteRenderer { get; set; } = null!;
    public Node? BonFireObject { get; set; }
    public Node StatueObject { get; set; } = null!;

    /// <summary>Keeps the effect that its template gives it, and the words it tells its outcome in.</summary>
    public bool Event_Statue { get; set; }

    /// <summary>Blesses as its template says rather than as the table draws, under the name, offer and figure of that row.</summary>
    public bool IsBlessing { get; init; }

    public string StatueEffect { get; set; } = "";
    public bool Use { get; private set; }

    private static GameManager Hub => GameManager.Instance;

    public void RandomRotate()
    {
        if (IsBlessing)
            Bless();
        else if (!Event_Statue && Thresholds.Draw(Txt_Data.Instance.Statue.ConvertAll(row => row.Percentage), Thresholds.Fine) is { } drawn)
            RandomRotate(drawn);
    }

    public void RandomRotate(int idx)
    {
        var row = Txt_Data.Instance.Statue[idx];
        Name.Write(row.Name);
        Effect.Write(row.Effect);
        StatueEffect = row.Statue;
        BonFireObject?.Active = idx == 0;
        StatueObject.Active = idx != 0;
        if (idx != 0)
            StatueSpriteRenderer.Sprite = Hub.ArtifactAtlas.Find(row.Sprite);
    }

    /// <summary>The row of its own blessing names it and gives its figure; a fire keeps the one its template draws.</summary>
    private void Bless()
    {
        var row = Txt_Data.Instance.Statue.Find(candidate => candidate.Statue == StatueEffect)
            ?? throw new ContentException($"Statue_Data has no row for the blessing \"{StatueEffect}\".");
        Name.Write(row.Name);
        Effect.Write(row.Effect);
        if (row.Sprite != NoFigure)
            StatueSpriteRenderer.Sprite = Hub.ArtifactAtlas.Find(row.Sprite);
    }

    public void EventStatue_Initialize()
    {
        if (!Event_Statue)
            return;

        if (StatueEffect == SacrificeEffect && !Use)
            Announce(Texts.SacrificeOffer);
        else if (StatueEffect == LockEffect)
            ShowLock(open: Hub.RoomManager?.AllRoom_Clear() == true);
    }

    /// <summary>A spent statue has nothing more to say; an event statue tells its outcome on its labels.</summary>
    public void TextControl()
    {
        if (Use && !Event_Statue)
            Name.Text = Effect.Text = "";
    }

    // An area can have several statues, and only the one in the hero's room is switched on.
    protected override void OnSwitchOn()
    {
        Hub.Statue = this;
        EventStatue_Initialize();
    }

    protected override void OnFirstFrame() => RandomRotate();

    protected override void OnFrame() => TextControl();

    private void ShowLock(bool open)
    {
        Announce(open ? Texts.LockOpen : Texts.LockShut);
        StatueSpriteRenderer.Sprite = Hub.ArtifactAtlas.Find(open ? "eventroom_statue2_1" : "eventroom_statue2_2");
        MyboxCollider.Enabled = open;
    }

    private void Announce(int text)
    {
        Name.Write(text);
        Effect.Text = "";
    }
}
