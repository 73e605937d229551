namespace Tessivar.Workbench;

/// <summary>Every rig can be built, and no state machine has a state that cannot be reached or cannot be left.</summary>
public sealed class AnimationRule : ContentRule
{
    public override void Check(Inspection content)
    {
        foreach (var figure in FigureGallery.Figures)
            content.Attempt($"{figure.Method.DeclaringType?.Name}.{figure.Method.Name}", () => _ = figure().Data);

        foreach (var component in content.All<Component>())
        {
            foreach (string fault in GraphsOf(component).SelectMany(graph => graph.FindFaults()))
                content.Report(component, fault);
        }
    }

    // Besides the machines, a component may keep graphs to swap in, as the hero does.
    private static IEnumerable<StateGraph> GraphsOf(Component component) => component.GetType().GetProperties()
        .Where(property => property.PropertyType == typeof(StateGraph)
            || property.PropertyType.IsAssignableTo(typeof(IEnumerable<StateGraph>)))
        .Select(property => property.GetValue(component))
        .SelectMany(value => value as IEnumerable<StateGraph?> ?? [value as StateGraph])
        .OfType<StateGraph>();
}
