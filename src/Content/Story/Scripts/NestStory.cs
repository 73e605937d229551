namespace Tessivar.Content;

/// <summary>The second chapter: the web that bars his way turns out to have been the town's shield.</summary>
public sealed class NestStory : ChapterScript
{
    public static Screenplay[] Scenes(StoryStage stage) =>
    [
        // Tammy has had a customer below.
        stage.Scene("Story_02_01", Spot.Stalls)
            .With(Tammy, 1).Enter(Marsen, -0.9f)
            .Say(Tammy, 10120).Say(Marsen, 10121).Say(Tammy, 10122)
            .Startle(Marsen)
            .Say(Marsen, 10123)
            .RunOff(Marsen)
            .Say(Tammy, 10124),

        // It is not his father.
        stage.Scene("Story_02_02", Spot.Nest)
            .With(Wilhelm, 1.2f).TurnAway(Wilhelm).RushIn(Marsen, -0.9f)
            .Say(Marsen, 10130)
            .Face(Wilhelm, Marsen).FallSilent(Marsen)
            .Say(Wilhelm, 10131).Say(Wilhelm, 10132).Say(Marsen, 10133).Say(Wilhelm, 10134),

        // Sophie can read the silk.
        stage.Scene("Story_02_03", Spot.Inn)
            .With(Sophie, -1.1f).With(Jade, -2.3f).Enter(Marsen, 0.7f)
            .Say(Marsen, 10140)
            .Realise(Sophie)
            .Say(Sophie, 10141)
            .Startle(Jade)
            .Say(Jade, 10142).Say(Marsen, 10143),

        // The whole town is in the rope.
        stage.Scene("Story_02_04", Spot.Stalls)
            .With(Luna, -1.1f).Enter(Marsen, 0.8f)
            .Say(Luna, 10150)
            .FallSilent(Luna)
            .Say(Luna, 10151).Say(Marsen, 10152).Say(Luna, 10153),

        // He will not be told to wait.
        stage.Scene("Story_02_05", Spot.Inn)
            .With(Wilhelm, -1.5f).With(Natalia, 2).Enter(Marsen, 0.3f)
            .Say(Marsen, 10160).Say(Wilhelm, 10161).Say(Natalia, 10162)
            .Face(Marsen, Natalia).Fret(Marsen)
            .Say(Marsen, 10163)
            .RunOff(Marsen).FallSilent(Natalia),

        // The night visitor cannot bring himself to speak.
        stage.Scene("Story_02_05_2", Spot.Pithead.ByNight)
            .With(Argos, 2).InShadow(Argos).TurnAway(Argos).Knock().CloseIn(1)
            .Say(Argos, 10170).Say(Argos, 10171),

        // The Queen warns him.
        stage.Scene("Story_02_06", Spot.Nest)
            .With(SpiderQueen, 2).Enter(Marsen, -1.8f).Startle(Marsen)
            .Say(SpiderQueen, 10180).Say(Marsen, 10181).Say(SpiderQueen, 10182)
            .Quake()
            .Say(Marsen, 10183),

        // The turn: the web held the abyss back.
        stage.Scene("Story_02_07", Spot.Nest)
            .With(SpiderQueen, 2).With(Marsen, -1.6f).Wince(SpiderQueen)
            .Say(SpiderQueen, 10190).Say(SpiderQueen, 10191)
            .Startle(Marsen).Collapse(SpiderQueen).Flash(vanishing: SpiderQueen).Quake().CloseIn(-1)
            .Say(Marsen, 10192)
            .CutTo(Spot.Inn.ByNight, scene => scene.With(Jade, -1).With(Sophie, 0.6f))
            .Say(Jade, 10193).Say(Sophie, 10194),
    ];
}
