/*
 * Checks which enters, stays and exits a pair of colliders reports, and what a ray hits. Most
 * tests place one-unit boxes with Trigger, step the world so that contacts are found, and compare
 * the text from Heard, which covers only what happened since it was last called. The rays are cast
 * without any step, so they must see colliders where they are now.
 */
namespace Tessivar.Tests;

public sealed class ContactTests : PhysicsTest
{
    [Theory]
    [InlineData(null, null)]
    [InlineData(BodyKind.Static, BodyKind.Kinematic)]
    [InlineData(BodyKind.Kinematic, BodyKind.Kinematic)]
    [InlineData(null, BodyKind.Dynamic)]
    public void TriggersFireBetweenAnyKindsOfBody(BodyKind? zoneKind, BodyKind? solidKind)
    {
        var (zone, solid) = (Trigger("Zone"), Trigger("Solid", 0.5f));
        // One trigger in the pair is enough for overlap events.
        solid.IsTrigger = false;
        // A null kind leaves the collider without a Body.
        if (zoneKind is { } first)
            zone.Node.Add(new Body { Kind = first });
        if (solidKind is { } second)
            solid.Node.Add(new Body { Kind = second, GravityScale = 0 });

        Step(4);
        solid.Position = new(3, 0);
        Step();
        Assert.Equal(("+Solid -Solid", "+Zone -Zone"), (Heard(zone), Heard(solid)));
        // Of the four steps together the first gives the enter and the other three a stay. The
        // step that parts them gives only the exit.
        Assert.Equal(3, zone.Node.Get<Listener>().Stays);
    }

    [Fact]
    public void EveryWayOfSwitchingOffGivesAnExitAndOfSwitchingOnAnEnter()
    {
        var (zone, blow) = (Trigger("Zone"), Trigger("Blow"));
        blow.Node.Layer = GameLayers.Attack;
        // Each switch takes whether the pair should meet, hence the negation where a call asks
        // what to ignore. The offset of 2 moves a one-unit box clear.
        Action<bool>[] switches =
        [
            on => blow.Enabled = on,
            on => blow.Node.Active = on,
            on => Physics.Ignore(zone, blow, !on),
            on => Physics.IgnoreLayers(GameLayers.Attack, GameLayers.Default, !on),
            on => blow.Offset = new(on ? 0 : 2, 0),
        ];
        Step();
        Assert.Equal(("+Blow", "+Zone"), (Heard(zone), Heard(blow)));
        foreach (var turn in switches)
        {
            turn(false);
            // Two steps, so that an event repeated in the second would show.
            Step(2);
            turn(true);
            Step(2);
            Assert.Equal(("-Blow +Blow", "-Zone +Zone"), (Heard(zone), Heard(blow)));
        }

        blow.Node.DestroyNow();
        Step();
        Assert.Equal("-Blow", Heard(zone));
    }

    [Fact]
    public void APooledColliderMeetsWhatIsWhereItWasPlacedAndMeetsItAnewEachUse()
    {
        var (atOrigin, target, blow) = (Trigger("AtOrigin"), Trigger("Target", 5), Trigger("Blow"));
        blow.Position = new(5, 0);
        Step();
        // Off and on again with no step between must still give an exit and a new enter.
        blow.Node.Active = false;
        blow.Node.Active = true;
        Step();
        Assert.Equal(("", "+Blow -Blow +Blow"), (Heard(atOrigin), Heard(target)));
    }

    [Fact]
    public void WhatAHandlerHidesMakesNoFurtherContact()
    {
        // Door and spikes each overlap the hero by 0.1 but not each other. The door's pair is
        // expected first, and its handler hides the spikes before theirs is reported.
        var (hero, door, spikes) = (Trigger("Hero"), Trigger("Door", -0.9f), Trigger("Spikes", 0.9f));
        door.Node.Get<Listener>().Entered = _ => spikes.Node.Active = false;
        Step(3);
        Assert.Equal(("+Door", ""), (Heard(hero), Heard(spikes)));
    }

    [Fact]
    public void AChildColliderIsMirroredAndReportsToItsBody()
    {
        var hero = Hero(0, 0);
        hero.Kind = BodyKind.Kinematic;
        // Node and offset put the circle's centre at 2, where it reaches 2.5 and touches Right,
        // which begins at 2.4. Mirroring must negate both parts to reach Left.
        hero.Node.Add(new Node("Reach", new CircleCollider { Offset = new(1, 0), IsTrigger = true }).At(1, 0));
        Trigger("Right", 2.9f);
        var left = Trigger("Left", -2.9f);
        Step();
        hero.Node.LocalScale = new(-1, 1, 0);
        Step();
        Assert.Equal(("+Right -Right +Left", "+Reach"), (Heard(hero), Heard(left)));
    }

    [Fact]
    public void ATurnedBeamTouchesOnlyWhatLiesAlongIt()
    {
        var beam = Trigger("Beam");
        (beam.Size, beam.Offset, beam.Node.Angles) = (new(0.2f, 8), new(0, 4), new(0, 0, -45));
        Trigger("Along", 4, 4);
        // Inside the turned beam's upright bounds but about 2.1 from its line, so a test of bounds
        // alone would report it.
        Trigger("Beside", 4, 1);
        Step();
        Assert.Equal("+Along", Heard(beam));
    }

    [Fact]
    public void RaysFindTheNearestOnTheirLayersAsPlacedNow()
    {
        var floor = Floor().Get<Collider>();
        var zone = Trigger("Zone", 9, 2);
        var ball = Spawn(new CircleCollider { Offset = new(0, 8) });
        zone.Position = new(0, 2);

        // The direction's length does not count: from 5 down to the zone's top at 2.5 is a
        // distance of 2.5.
        Assert.Equal(new(zone, new(0, 2.5f), 2.5f), Physics.Raycast(new(0, 5), new(0, -3), 50, LayerMask.All));
        Assert.Equal(new(floor, Vec2.Zero, 5), Physics.Raycast(new(0, 5), Vec2.Down, 50, GameLayers.Floors));
        Assert.Equal(new(ball, new(0, 7.5f), 2.5f), Physics.Raycast(new(0, 5), Vec2.Up, 50, LayerMask.All));
        // A ray that starts inside a collider hits it at its own origin, at distance 0.
        Assert.Equal(new(zone, new(0.2f, 2), 0), Physics.Raycast(new(0.2f, 2), Vec2.Down, 50, LayerMask.All));
        Assert.Same(floor, Physics.Raycast(new(0, 2), Vec2.Down, 50, LayerMask.All, except: zone.Node).Collider);
        // The floor is 5 away, so a reach of 4.9 finds nothing and gives the default value.
        Assert.Equal(default, Physics.Raycast(new(0, 5), Vec2.Down, 4.9f, GameLayers.Floors));
    }
}
