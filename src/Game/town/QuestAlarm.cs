namespace Tessivar.Game;

/// <summary>The quest tracker.</summary>
public sealed class QuestAlarm : Component
{
    // TODO: the behaviour.
}
