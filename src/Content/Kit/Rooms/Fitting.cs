namespace Tessivar.Content;

/// <summary>Lets a thing arrange itself, or its markers, for the place that a room's map gives it.</summary>
public sealed class Fitting(Action<Surroundings> fit) : Component
{
    public void Fit(Surroundings space) => fit(space);
}
