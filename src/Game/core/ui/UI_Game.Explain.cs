using System.Globalization;

namespace Tessivar.Game;

public sealed partial class UI_Game
{
    private const string StoneBackground = "popup_collection_stone_bg";
    private const string ArtifactBackground = "popup_collection_artifact_bg";
    private const string RuneBackground = "popup_collection_rune_bg";

    /// <summary>Has one animation for each rune, named like the rune's sprite.</summary>
    public Skeleton? RuneSkeletonAnimation { get; set; }

    public Image ExplainImage { get; set; } = null!;
    public Image BgImage { get; set; } = null!;
    public Node CloseButton { get; set; } = null!;
    public Node ExplainPopUp { get; set; } = null!;

    /// <summary>The name, the description (for an artifact its kind) and a further line.</summary>
    public Label[] ExplainText { get; set; } = [];

    private static Txt_Data Tables => Txt_Data.Instance;

    /// <param name="type">"Material", "Consumption", "Skill", "Statue", "Artifact" or "Rune".</param>
    /// <param name="idx">The row in that kind's table; a rune is found by <paramref name="sprite"/> instead.</param>
    public void PopUpExplain(string type, int idx, string sprite, float timeScale, bool closeButton, bool timeReset)
    {
        UICamera.Depth = PageDepth;
        ExplainPopUp.Active = true;
        RuneSkeletonAnimation?.Node.Active = type == "Rune";
        ExplainImage.Node.Active = type != "Rune";
        Explain(Describe(type, idx, sprite));
        if (type == "Rune")
            RuneSkeletonAnimation?.Play(sprite, loop: true);
        CloseButton.Active = closeButton;
        Time.Scale = timeScale;
        TimeReset = timeReset;
        PlayClick();
    }

    protected override void OnSwitchOff()
    {
        foreach (var label in ExplainText)
            label.Color = Color.White;
    }

    private static Explanation Describe(string type, int idx, string sprite) => type switch
    {
        "Material" => Plain(Tables.Material[idx].Name, Tables.Material[idx].Comment, Hub.ItemAtlas.Find(sprite), StoneBackground),
        "Consumption" => Plain(Tables.Store[idx].Name, Tables.Store[idx].Comment, Hub.ArtifactAtlas.Find(sprite), StoneBackground),
        "Skill" => Plain(Tables.Skill[idx].Name, Tables.Skill[idx].Comment, Hub.ArtifactAtlas.Find(sprite), ArtifactBackground),
        "Statue" => Plain(Tables.Statue[idx].Name, Tables.Statue[idx].Effect, Hub.ArtifactAtlas.Find(sprite), RuneBackground),
        "Artifact" => Describe(Tables.Artifact[idx]),
        "Rune" when Tables.Rune.Find(row => row.Sprite == sprite) is { } rune => Describe(rune),
        _ => new("", "", "", null, RuneBackground),
    };

    private static Explanation Plain(int name, int description, Sprite? picture, string background) =>
        new(Talk(name), Talk(description), "", picture, background);

    private static Explanation Describe(Artifact_Data artifact)
    {
        string kind = artifact switch
        {
            { Consume: true } => Talk(Texts.ConsumableKind),
            { Type: "Active" } => Talk(Texts.ActiveKind),
            { Type: "Buff" } => Talk(Texts.BuffKind),
            _ => "",
        };
        var pieces = artifact.Coefficient.Index().Where(entry => entry.Item != 0)
            .Select(entry => Piece(entry.Item, artifact.Unit[entry.Index]));
        if (artifact.EffectSecond != 0)
            pieces = pieces.Prepend(Piece(artifact.EffectSecond, ""));
        var picture = Hub.ArtifactAtlas.Find(artifact.Sprite);
        return new(Talk(artifact.Name), Golden(kind), Filled(artifact.Comment, [.. pieces]), picture, ArtifactBackground);
    }

    private static Explanation Describe(Rune_Data rune)
    {
        string limit = rune.Consumable ? Talk(Texts.UsedAtOnce) : $"Max : {Number(rune.MaxCount)}";
        string description = Filled(rune.Comment, [.. rune.Value.Select((value, i) => Piece(value, rune.Unit[i]))]);
        return new(Talk(rune.Name), description, "\n" + Golden($"({limit})"), null, RuneBackground);
    }

    private static string Talk(int id) => Tables.DisPlayTalk(id);

    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Piece(float value, string unit) => $"<color=#FFFF00>{Number(value)}{unit}</color>";

    private static string Golden(string text) => $"<color=#FFD400>{text}</color>";

    private static string Filled(int format, object[] pieces) =>
        pieces.Length == 0 ? Talk(format) : string.Format(CultureInfo.InvariantCulture, Talk(format), pieces);

    private void Explain(Explanation explanation)
    {
        (ExplainText[0].Text, ExplainText[1].Text, ExplainText[2].Text) = (explanation.Name, explanation.Description, explanation.Further);
        ExplainImage.Sprite = explanation.Picture;
        BgImage.Sprite = Hub.UIAtlas.Find(explanation.Background);
    }

    private sealed record Explanation(string Name, string Description, string Further, Sprite? Picture, string Background);
}
