namespace Tessivar.Content;

/// <summary>The third chapter: the town begins to forget, and Argos tells at last what happened.</summary>
public sealed class SwampStory : ChapterScript
{
    public static Screenplay[] Scenes(StoryStage stage) =>
    [
        // The town gives him work instead of blame.
        stage.Scene("Story_03_01", Spot.Gate.ByNight)
            .With(Natalia, 1.4f).With(Isolet, -2).Enter(Marsen, -0.3f)
            .Say(Marsen, 10200)
            .Fret(Natalia)
            .Say(Natalia, 10201)
            .Face(Marsen, Isolet)
            .Say(Isolet, 10202)
            .Realise(Marsen)
            .Say(Marsen, 10203),

        // A name comes back.
        stage.Scene("Story_03_02", Spot.Inn.ByNight)
            .With(Jade, -1.2f).With(Sophie, -2.4f).Enter(Marsen, 0.6f)
            .Say(Jade, 10210).Narrate(10211)
            .Flash().Realise(Jade).Face(Jade, Sophie)
            .Say(Jade, 10212).Say(Sophie, 10213)
            .Face(Jade, Marsen)
            .Say(Jade, 10214),

        // Tammy knows where lost things go.
        stage.Scene("Story_03_03", Spot.Swamp)
            .With(Tammy, 1.1f).TurnAway(Tammy).Enter(Marsen, -0.8f).Startle(Tammy).Face(Tammy, Marsen)
            .Say(Tammy, 10220).Say(Tammy, 10221).Say(Marsen, 10222).Say(Tammy, 10223),

        // The logbook.
        stage.Scene("Story_03_04", Spot.Swamp)
            .With(Wilhelm, 1.3f).With(Marsen, -0.6f).Act(Marsen, "attack_3").Startle(Marsen)
            .Say(Marsen, 10230)
            .CloseIn()
            .Narrate(10231).Say(Wilhelm, 10232).Say(Marsen, 10233),

        // The turn: his father stayed by choice.
        stage.Scene("Story_03_05", Spot.Pithead.ByNight)
            .With(Argos, 1).TurnAway(Argos).Enter(Marsen, -0.9f)
            .Say(Marsen, 10240)
            .Face(Argos, Marsen).FallSilent(Argos).CloseIn()
            .Narrate(10241).Narrate(10242).Narrate(10243)
            .Knock()
            .Say(Marsen, 10244).Narrate(10245),

        // The King has swallowed the tag.
        stage.Scene("Story_03_06", Spot.Hall)
            .With(Khan, 1.7f).With(Natalia, 0.4f).Enter(Marsen, -1.3f)
            .Say(Marsen, 10250).Say(Natalia, 10251)
            .Wonder(Marsen)
            .Say(Marsen, 10252).Say(Khan, 10253),

        // Three letters are left.
        stage.Scene("Story_03_07", Spot.Forge)
            .With(Blacksmith, -1.5f).With(Wilhelm, 2.1f).RushIn(Marsen, 0.4f)
            .Say(Marsen, 10260)
            .Act(Blacksmith, Townsfolk.Work)
            .Say(Blacksmith, 10261)
            .Startle(Wilhelm).Face(Marsen, Wilhelm).CloseIn(0.8f)
            .Say(Wilhelm, 10262)
            .Knock()
            .Say(Marsen, 10263),
    ];
}
