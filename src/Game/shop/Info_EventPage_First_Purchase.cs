namespace Tessivar.Game;

/// <summary>The page of the three-day reward.</summary>
public sealed class Info_EventPage_First_Purchase : Component
{
    // TODO: the behaviour.
}
