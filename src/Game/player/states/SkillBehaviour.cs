namespace Tessivar.Game;

/// <summary>The hero uses a skill, and can neither roll nor land meanwhile.</summary>
public sealed class SkillBehaviour : HeroStateBehaviour
{
    protected override void Mirror(PlayerData.State state, bool inState) => state.Skill = inState;
}
