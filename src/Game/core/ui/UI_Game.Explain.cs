/*
 * Fills and shows the popup that explains one material, store item, skill, statue, artifact or
 * rune. PopUpExplain has Describe turn the kind and row into an Explanation record, which Explain
 * then writes to the labels and images. The tables must have been read by then, because most kinds
 * take their row by position. The camera depth, time scale and TimeReset set here are what the
 * Close methods of the other part work with later.
 */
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
        // A rune is drawn by its skeleton and every other kind by the still picture, so the two
        // nodes switch in opposition.
        RuneSkeletonAnimation?.Node.Active = type == "Rune";
        ExplainImage.Node.Active = type != "Rune";
        Explain(Describe(type, idx, sprite));
        // The sprite name serves twice: it picked the table row in Describe and now picks the
        // animation.
        if (type == "Rune")
            RuneSkeletonAnimation?.Play(sprite, loop: true);
        CloseButton.Active = closeButton;
        Time.Scale = timeScale;
        // With timeScale 0 and timeReset true the popup pauses the game, and Close_TImeOriginally
        // later sets the scale to 1.
        TimeReset = timeReset;
        PlayClick();
    }

    protected override void OnSwitchOff()
    {
        foreach (var label in ExplainText)
            label.Color = Color.White;
    }

    /// <summary>
    /// An idx outside its table throws. An unknown type, or a rune sprite that no row has, falls to
    /// the last case and shows a popup with empty texts and no picture.
    /// </summary>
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

    /// <summary>
    /// Both numbers are text ids, not row numbers.
    /// </summary>
    private static Explanation Plain(int name, int description, Sprite? picture, string background) =>
        new(Talk(name), Talk(description), "", picture, background);

    private static Explanation Describe(Artifact_Data artifact) => new(Talk(artifact.Name),
        Descriptions.KindOf(artifact), Descriptions.Of(artifact), Hub.ArtifactAtlas.Find(artifact.Sprite), ArtifactBackground);

    /// <summary>
    /// The picture is null because the skeleton shows the rune; the line break sets the limit one
    /// line lower in the third label.
    /// </summary>
    private static Explanation Describe(Rune_Data rune) =>
        new(Talk(rune.Name), Descriptions.Of(rune), "\n" + Descriptions.Golden(Descriptions.LimitOf(rune)), null, RuneBackground);

    private static string Talk(int id) => Tables.DisPlayTalk(id);

    /// <summary>
    /// Invariant culture keeps the point as decimal sign on every device: 1.5 gives "1.5", never
    /// "1,5".
    /// </summary>
    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// ExplainText needs at least three labels, in the order name, description, further line.
    /// </summary>
    private void Explain(Explanation explanation)
    {
        ExplainText[0].Text = explanation.Name;
        Descriptions.Write(ExplainText[1], explanation.Description);
        Descriptions.Write(ExplainText[2], explanation.Further);
        ExplainImage.Sprite = explanation.Picture;
        BgImage.Sprite = Hub.UIAtlas.Find(explanation.Background);
    }

    /// <param name="Description">Null, as <paramref name="Further"/> may be, for a row with no text of its shape: the last stays.</param>
    private sealed record Explanation(string Name, string? Description, string? Further, Sprite? Picture, string Background);
}
