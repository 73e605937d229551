/*
 * Drives the sample scene through key events and waits, with a time limit, for what each should
 * bring about. The steps build on one another: the run ends under the first platform, and the
 * jumps climb on from there, so a changed map or jump speed can break the later checks.
 */
namespace Tessivar.Workbench;

/// <summary>By keys alone, the sample's hero swings, runs, and jumps up through two platforms onto the ledge.</summary>
public sealed class SampleScenario : Scenario
{
    public override string Name => "sample";

    public override void Play(Driver game)
    {
        game.Boot();
        game.Load(SampleScene.Build);
        var hero = World.Find<SampleHero>()!;
        var input = game.World.Input;
        game.Seconds(0.5f);
        ExpectStandingAt(SampleScene.FloorHeight, "the floor");

        Tap(Key.X);
        game.Until(() => hero.Sparks.Count > 0, "sparks from the swing", seconds: 1);
        game.Frames(4);
        game.Shot("sample-swing");
        game.Until(() => hero.Animation == "idle", "the swing to end", seconds: 2);

        input.KeyDown(Key.Right);
        game.Until(() => hero.Position.X > 8.8f, "the hero to run under the first platform", seconds: 2);
        game.Expect(hero.Animation == "run" && hero.Dust.Count > 0, "a running hero to raise dust");
        game.Shot("sample-run");
        input.KeyUp(Key.Right);

        Jump();
        // The platform's marks are in row 3, counted from 0 at the bottom, so its top is four
        // cells up. Row 5 puts the second at six cells, 3.6, both at 0.6 a cell.
        ExpectStandingAt(2.4f, "the first platform");
        input.KeyDown(Key.Right);
        Jump();
        ExpectStandingAt(3.6f, "the second platform");
        game.Shot("sample-platform");
        Jump();
        ExpectStandingAt(2.4f, "the ledge");
        // Right is still held since before the second jump, so the hero has this long to run into
        // the wall.
        game.Seconds(1.5f);
        game.Expect(hero.Position.X < SampleScene.Area.Right - RockTiles.CellSize.X, "the wall to stop the hero");
        game.Shot("sample-ledge");

        void Tap(Key key)
        {
            input.KeyDown(key);
            input.KeyUp(key);
            game.Frames();
        }

        void Jump()
        {
            Tap(Key.C);
            // Standing only means no vertical speed, so waiting for the fall first puts the top of
            // the jump behind him before the landing is looked for.
            game.Until(() => hero.Animation == "fall", "the top of the jump", seconds: 1);
            game.Until(() => hero.IsStanding, "the landing", seconds: 2);
        }

        void ExpectStandingAt(float height, string place) =>
            game.Expect(hero.IsStanding && Math.Abs(hero.Position.Y - height) < 0.03f, $"the hero on {place}, not at {hero.Position}");
    }
}
