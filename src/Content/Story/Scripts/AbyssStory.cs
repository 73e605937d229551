/*
 * Writes the scripts of the closing chapter's scenes. StoryStage calls Scenes once while it builds
 * itself and puts the result after the other chapters' scenes, so the order of the array is the
 * order of the clips. Each entry starts from stage.Scene and chains steps that only record;
 * nothing plays yet. The numbers given to Say and Narrate are text ids, which each script also
 * collects in its Lines.
 */
namespace Tessivar.Content;

/// <summary>The last chapter: the town restores a name, and Marsen carries it down.</summary>
public sealed class AbyssStory : ChapterScript
{
    /// <summary>
    /// A role must come on by With, Enter or RushIn before any other step names it, or building the
    /// stage throws. Flash(vanishing) and RunOff take it off again, which is why the eighth scene
    /// can end only with Marsen or the narrator. With takes no time: in the second scene the quake
    /// lasts 1.2 s and the flash a beat, so Arr stands there at 1.35 s, and InShadow darkens him at
    /// that same moment, after With has made him white.
    /// </summary>
    public static Screenplay[] Scenes(StoryStage stage) =>
    [
        // The knocking is failing.
        stage.Scene("Story_04_01", Spot.Tent)
            .With(Isolet, 1).Enter(Marsen, -0.9f)
            .Say(Marsen, 10270).Say(Isolet, 10271)
            .Startle(Marsen)
            .Say(Isolet, 10272),

        // Arr knows the scarf.
        stage.Scene("Story_04_02", Spot.Abyss)
            .With(Marsen, -1.6f).Quake().Flash().With(Arr, 1.9f).InShadow(Arr).Startle(Marsen)
            .Say(Arr, 10280).Say(Marsen, 10281)
            .FallSilent(Arr)
            .Say(Arr, 10282)
            .Flash(vanishing: Arr)
            .Say(Marsen, 10283),

        // His friends have followed him.
        stage.Scene("Story_04_03", Spot.Abyss)
            .With(Marsen, 0.2f).Wince(Marsen)
            .Say(Marsen, 10290)
            .RushIn(Natalia, -1.4f)
            .Say(Natalia, 10291)
            .Realise(Marsen).Face(Marsen, Natalia).Enter(Wilhelm, -2.7f)
            .Say(Wilhelm, 10292).Say(Marsen, 10293),

        // Borga and Isolet have a plan.
        stage.Scene("Story_04_04", Spot.Forge)
            .With(Blacksmith, -1.5f).With(Isolet, 2.1f).Enter(Marsen, 0.4f)
            .Say(Marsen, 10300).Say(Isolet, 10301)
            .Realise(Blacksmith)
            .Say(Blacksmith, 10302),

        // The turn: the name is whole.
        stage.Scene("Story_04_05", Spot.Forge.ByNight)
            .With(Blacksmith, -1.5f).With(Marsen, 0.3f).With(Argos, 1.6f).With(Khan, 2.7f).Act(Blacksmith, Townsfolk.Work).Flash()
            .Say(Blacksmith, 10310)
            .CloseIn()
            .Say(Marsen, 10311)
            .PullBack().Startle(Khan)
            .Say(Khan, 10312)
            .TurnAway(Argos).FallSilent(Argos)
            .Narrate(10313),

        // The town sees him off.
        stage.Scene("Story_04_06", Spot.Pithead.ByNight)
            .With(Marsen, 1.6f).With(Natalia, 0.1f).With(Jade, -1.1f).With(Sophie, -2).With(Luna, -2.9f).With(Khan, -3.9f)
            .Say(Sophie, 10320)
            .Quake()
            .Say(Natalia, 10321).Say(Jade, 10322).Say(Marsen, 10323)
            .RunOff(Marsen),

        // The name cannot get through.
        stage.Scene("Story_04_07", Spot.Abyss)
            .With(Arr, 1.9f).Enter(Marsen, -1.8f)
            .Say(Marsen, 10330)
            .Wince(Arr).Quake()
            .Say(Arr, 10331).Say(Arr, 10332)
            .Act(Marsen, "attack_2")
            .Say(Marsen, 10333),

        // They close the rift together.
        stage.Scene("Story_04_08", Spot.Abyss)
            .With(Arr, 1.7f).With(Marsen, -1.2f).Wince(Arr)
            .Narrate(10340)
            .Realise(Arr)
            .Say(Arr, 10341).Say(Arr, 10342).Say(Marsen, 10343)
            .Walk(Marsen, -0.2f).Act(Marsen, "attack_3").Knock().Flash(vanishing: Arr)
            .Narrate(10344),

        // Home.
        stage.Scene("Story_04_08_2", Spot.Inn)
            .With(Jade, -0.9f).With(Sophie, -1.9f).With(Argos, -3).With(Wilhelm, -4.1f).With(Natalia, 2.3f).With(Khan, 3.5f)
            .Enter(Marsen, 0.8f)
            .Say(Jade, 10350).Say(Sophie, 10351)
            .Realise(Marsen)
            .Say(Marsen, 10352).Say(Natalia, 10353)
            .Face(Marsen, Natalia).CloseIn(0.8f)
            .Say(Marsen, 10354)
            .PullBack()
            .Narrate(10355).Narrate(10356),
    ];
}
