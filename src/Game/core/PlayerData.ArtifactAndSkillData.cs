namespace Tessivar.Game;

public sealed partial class PlayerData
{
    /// <summary>The two slots of the base hero and the two of a switch hero.</summary>
    public sealed class ArtifactAndSkillData
    {
        public ArtifactData[] Artifact { get; } = [new(), new()];
        public SkillData[] Skill { get; } = [new(), new()];
    }
}
