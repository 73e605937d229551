/*
 * Groups the live state into sections created once and never replaced, so a held reference stays
 * current and a reset must write into the section.
 */
namespace Tessivar.Game;

/// <summary>The unsaved, live state of the hero.</summary>
public sealed partial class PlayerData : CoreObject<PlayerData>
{
    public State state { get; } = new();
    public CrowdControl crowdControl { get; } = new();
    public AP Ap { get; } = new();
    public ArtifactAndSkillData ArtifactAndSkill { get; } = new();
    public ArtifactBuffData ArtifactBuff { get; } = new();
    public StatueAP StatueAp { get; } = new();
}
