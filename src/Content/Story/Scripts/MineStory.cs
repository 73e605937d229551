namespace Tessivar.Content;

/// <summary>The first chapter: Marsen follows a knocking down the mine, and finds that the monsters are fleeing from it.</summary>
public sealed class MineStory : ChapterScript
{
    public static Screenplay[] Scenes(StoryStage stage) =>
    [
        // Natalia has dragged him out.
        stage.Scene("Story_01_01", Spot.Pithead)
            .With(Marsen, -0.3f).With(Natalia, 1.3f).Wait(1.2f)
            .Narrate(10000).Say(Natalia, 10001)
            .Act(Marsen, "resurrection").Wonder(Marsen)
            .Say(Marsen, 10002).Say(Natalia, 10003)
            .RushIn(Sophie, -2).Face(Marsen, Sophie)
            .Say(Sophie, 10004),

        // Nobody knows his father's name.
        stage.Scene("Story_01_02", Spot.Inn)
            .With(Jade, -1.2f).With(Sophie, -2.4f).Enter(Marsen, 0.6f)
            .Say(Jade, 10010)
            .FallSilent(Marsen).CloseIn()
            .Say(Marsen, 10011).Say(Jade, 10012)
            .Knock().Startle(Marsen)
            .Say(Sophie, 10013).Say(Marsen, 10014),

        // Natalia lets him try the first dungeon.
        stage.Scene("Story_01_03", Spot.Pithead)
            .With(Natalia, 1.2f).Enter(Marsen, -0.6f)
            .Say(Natalia, 10020).Say(Marsen, 10021)
            .Fret(Natalia)
            .Say(Natalia, 10022).Say(Natalia, 10023),

        // He is back, and the knocking is deeper.
        stage.Scene("Story_01_04", Spot.Pithead)
            .With(Natalia, -1).Enter(Marsen, 0.8f)
            .Say(Natalia, 10040).Say(Marsen, 10041).Say(Natalia, 10042),

        // Someone answers the knocking.
        stage.Scene("Story_01_04_2", Spot.Pithead.ByNight)
            .With(Argos, -5.8f).InShadow(Argos).Walk(Argos, 2).Knock().CloseIn(1)
            .Say(Argos, 10030).Say(Argos, 10031)
            .FallSilent(Argos),

        // Khan signs him on and opens the market.
        stage.Scene("Story_01_05", Spot.Hall)
            .With(Khan, 0.9f).Enter(Marsen, -0.9f)
            .Say(Khan, 10050).Say(Marsen, 10051)
            .Wonder(Khan)
            .Say(Khan, 10052).Say(Khan, 10053),

        // Borga knows her own work.
        stage.Scene("Story_01_06", Spot.Forge)
            .With(Blacksmith, -1.4f).With(Luna, 2.3f).Act(Blacksmith, Townsfolk.Work).Enter(Marsen, 0.6f).Startle(Blacksmith)
            .Say(Blacksmith, 10060).Say(Blacksmith, 10061).Say(Marsen, 10062)
            .Face(Marsen, Luna)
            .Say(Luna, 10063).Say(Blacksmith, 10064),

        // Isolet offers to listen.
        stage.Scene("Story_01_07", Spot.Tent)
            .With(Isolet, 1).Enter(Marsen, -0.9f)
            .Say(Marsen, 10070).Say(Isolet, 10071)
            .Wonder(Marsen)
            .Say(Isolet, 10072),

        // The bowl points to the old accident.
        stage.Scene("Story_01_08", Spot.Tent.ByNight)
            .With(Isolet, 1).With(Marsen, -0.9f).CloseIn()
            .Say(Isolet, 10080)
            .Knock().Realise(Isolet)
            .Say(Isolet, 10081).Say(Isolet, 10082).Say(Marsen, 10083),

        // The line was cut from within.
        stage.Scene("Story_01_09", Spot.Mine)
            .With(Natalia, 1.2f).Enter(Marsen, -0.7f)
            .Say(Natalia, 10090)
            .Walk(Marsen, -1.6f).Act(Marsen, "attack_1").Startle(Marsen).Face(Marsen, Natalia)
            .Say(Marsen, 10091).Say(Natalia, 10092).Say(Marsen, 10093),

        // The Queen blocks the way.
        stage.Scene("Story_01_10", Spot.Hall)
            .With(Khan, 1.6f).With(Natalia, 0.3f).RushIn(Marsen, -1.4f)
            .Say(Marsen, 10100).Say(Natalia, 10101)
            .Fret(Khan)
            .Say(Khan, 10102)
            .TurnAway(Khan)
            .Say(Khan, 10103),

        // The turn: she was running away.
        stage.Scene("Story_01_11", Spot.Mine)
            .With(Marsen, -0.7f).Enter(Natalia, 1.2f)
            .Say(Natalia, 10110)
            .FallSilent(Marsen).CloseIn()
            .Say(Marsen, 10111).Say(Natalia, 10112)
            .Knock()
            .Narrate(10113),
    ];
}
