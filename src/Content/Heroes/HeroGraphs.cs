/*
 * Pairs each hero's figure with a state machine, all of them built for the one Player passed in.
 * The number of swing sounds given to a HeroGraph is also the number of its ground combo steps,
 * from two for Wilhelm to four for Natalia. The private methods then pass the hero's own moves to
 * Build, which adds them to the shared ones.
 */
namespace Tessivar.Content;

/// <summary>The five heroes: each one's figure, and what sets his or her state machine apart.</summary>
public static class HeroGraphs
{
    /// <summary>In the order of <see cref="HeroIds.All"/>.</summary>
    public static (Rig Figure, StateGraph Graph)[] All(Player hero) =>
    [
        Look(Marsen.Figure(), figure => MarsenGraph(
            new(hero, figure, SoundIds.PickaxeSwing1, SoundIds.PickaxeSwing2, SoundIds.PickaxeSwing3))),
        Look(Wilhelm.Figure(), figure => WilhelmGraph(new(hero, figure, SoundIds.BladeSwing, SoundIds.PickaxeSwing3) { Plunges = true })),
        Look(Natalia.Figure(), figure => NataliaGraph(
            new(hero, figure, SoundIds.BladeSwing, SoundIds.Throw, SoundIds.BladeSwing, SoundIds.PickaxeSwing3) { AirLift = 4 })),
        Look(Hotaru.Figure(), figure => HotaruGraph(
            new(hero, figure, SoundIds.BladeSwing, SoundIds.BladeSwing, SoundIds.Throw) { AirLift = 3 })),
        Look(Tammy.Figure(), figure => TammyGraph(
            new(hero, figure, SoundIds.PickaxeSwing2, SoundIds.PickaxeSwing1, SoundIds.PickaxeSwing3) { Plunges = true })),
    ];

    /// <summary>
    /// Hands the graph the same figure that it returns, since HeroGraph reads the lengths and hit
    /// cues of that figure's motions.
    /// </summary>
    private static (Rig, StateGraph) Look(Rig figure, Func<Rig, StateGraph> graph) => (figure, graph(figure));

    private static StateGraph MarsenGraph(HeroGraph graph) => graph.Build(
    [
        .. graph.Mortality(),
        graph.Act(HeroSignals.Smite, "smite", graph.Hero.Smite_Effect),
        graph.Dash(HeroSignals.Charge, "charge", new ChargeBehaviour()),
    ]);

    /// <summary>
    /// Tammy's graph uses these two triggers as well, for other skills; each hero's machine holds
    /// only its own moves.
    /// </summary>
    private static StateGraph WilhelmGraph(HeroGraph graph) => graph.Build(
        graph.Skill(HeroSignals.FirstSkill, "skill_1", SkillIds.BloodExplosion),
        graph.Skill(HeroSignals.SecondSkill, "skill_2", SkillIds.BloodLaser));

    /// <summary>
    /// Being a dash, this ends on the ChargeEnd trigger and not when its motion is done, unlike the
    /// other heroes' skills.
    /// </summary>
    private static StateGraph NataliaGraph(HeroGraph graph) => graph.Build(
        graph.Dash(HeroSignals.NataliaDash, "skill_2", new SkillBehaviour(), new ChargeBehaviour()));

    private static StateGraph HotaruGraph(HeroGraph graph) => graph.Build(
        graph.Skill(HeroSignals.HotaruFirstSkill, "skill_1", SkillIds.ShadowPartner),
        graph.Skill(HeroSignals.HotaruSecondSkill, "skill_2", SkillIds.ShurikenCyclone));

    private static StateGraph TammyGraph(HeroGraph graph) => graph.Build(
        graph.Skill(HeroSignals.FirstSkill, "skill_1", SkillIds.Buyitem),
        graph.Skill(HeroSignals.SecondSkill, "skill_2", SkillIds.Sellitem));
}
