/*
 * Puts the hero into the training room before each test and gives derived tests the means to
 * afflict him, surround him with a trigger and prove that he can still move. State is read from
 * Hero at each use, while Player is the one that entered during construction.
 */
namespace Tessivar.Tests;

/// <summary>A test of the real hero, standing in the training room with Wilhelm waiting.</summary>
public abstract class HeroTest : GameTest
{
    protected HeroTest() => Player = TrainingRoom.Enter(Game, HeroIds.Wilhelm);

    protected Player Player { get; }

    protected static PlayerData.State State => Hero.state;

    /// <summary>
    /// Lists the state flags that are set, by reflection, so a failure message names whatever holds
    /// the hero.
    /// </summary>
    private static string SetFlags =>
        string.Join(' ', typeof(PlayerData.State).GetProperties().Where(flag => flag.GetValue(State) is true).Select(flag => flag.Name));

    protected static void Afflict(CC kind, float seconds, float strength = 0) =>
        Hub.CC_Apply(kind, "", seconds, strength, false, Vec2.Right);

    /// <summary>A trigger around the hero.</summary>
    protected T Zone<T>(string tag, T component) where T : Component
    {
        // Centred on the hero, so he is inside from the start; contact is noticed only once the
        // game runs a frame.
        World.Spawn(new Node(tag, new BoxCollider { IsTrigger = true }, component) { Tag = tag }.At(Player.CenterPos.Position));
        return component;
    }

    protected void AssertCanRun()
    {
        bool stands = Game.Within(4, () => State.Idle && State.OnGround);
        Assert.True(stands, $"He never leaves \"{Player.MyAnimator.Current.Name}\" at {Player.Position}.");
        // Puts him back at a known start, so that neither a wall nor his last position affects the
        // run of more than one unit.
        Player.Position = new(TrainingRoom.StartX, TrainingRoom.Floor);
        Game.Press(Key.Right, frames: 60);
        Assert.True(Player.Position.X > TrainingRoom.StartX + 1,
            $"He is stuck in \"{Player.MyAnimator.Current.Name}\" with {SetFlags}.");
    }
}
