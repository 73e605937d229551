namespace Tessivar.Game;

public sealed partial record GameSettings
{
    /// <summary>The game's community page. Like the other two links, it has no button while it is empty.</summary>
    public string CommunityUrl { get; init; } = "";

    public string SocialUrl { get; init; } = "";

    public string ChatInviteUrl { get; init; } = "";
}
