/*
 * Runs a small fighter's state graph and checks when its states change and which events fire.
 * Fighter builds the graph, State makes its half-second states, and Noted writes each entry and
 * exit to the log. Events write to the same log, so one list shows the order of everything that
 * happened. Triggers, flags and numbers are set between steps and take effect when Step runs the
 * machine.
 */
namespace Tessivar.Tests;

public sealed class StateMachineTests : EngineTest
{
    private readonly List<string> log = [];

    [Fact]
    public void A_trigger_waits_for_a_state_that_takes_it_and_is_then_used_up()
    {
        StateMachine machine = Fighter();
        machine.SetTrigger("Attack");
        Step();
        // Attack has no exit for this trigger, so it waits until Idle takes it and starts the
        // second attack. The name that no transition knows has no effect.
        machine.SetTrigger("Attack");
        machine.SetTrigger("Unknown");
        Step(90);
        Assert.Equal(2, log.Count(entry => entry == "+Attack"));
        Assert.True(machine.IsIn("Idle") && machine.IsTagged("Walk"));

        machine.SetTrigger("Attack");
        machine.ResetTrigger("Attack");
        Step();
        Assert.True(machine.IsIn("Idle"));
    }

    /// <summary>
    /// The attack lasts half a second divided by the speed: 2 seconds or 120 frames at 0.25, and
    /// 0.005 seconds, less than one frame, at 100. There all three events fall into a single step
    /// and must still come in order of time.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 120)]
    [InlineData(1, 30)]
    [InlineData(100, 1)]
    public void Events_fire_once_and_in_order_at_any_speed(float speed, int frames)
    {
        StateMachine machine = Fighter();
        machine.SetNumber("Speed", speed);
        machine.SetTrigger("Attack");
        Step(frames - 1);
        Assert.DoesNotContain("end", log);
        Step(2);
        Assert.Equal(["+Idle", "-Idle", "+Attack", "start", "hit", "end", "-Attack", "+Idle"], log);
    }

    [Fact]
    public void A_flag_enters_its_state_from_any_other_once_and_never_from_an_uninterruptible_one()
    {
        StateMachine machine = Fighter();
        machine.SetTrigger("Attack");
        Step();
        // The flag stays set to the end. Hurt is nevertheless entered once while it lasts, and
        // Die, being uninterruptible, is not left for it.
        machine.SetFlag("Hurt", true);
        Step(60);
        machine.SetTrigger("Die");
        Step(60);
        Assert.Equal(["+Idle", "-Idle", "+Attack", "start", "-Attack", "+Hurt", "-Hurt", "+Die"], log);
    }

    [Fact]
    public void Reactivating_and_swapping_start_afresh()
    {
        StateMachine machine = Fighter();
        machine.SetTrigger("Die");
        Step();
        machine.SetFlag("Hurt", true);
        machine.Node.Active = false;
        machine.Node.Active = true;
        Step();
        // The flag set before the node was switched off must be forgotten, or the machine would
        // now be in Hurt.
        Assert.True(machine.IsIn("Idle"));

        log.Clear();
        machine.SetTrigger("Attack");
        machine.Graph = new([State("Other")]);
        Step();
        Assert.Equal(["-Idle", "+Other"], log);
    }

    [Fact]
    public void An_event_that_hides_the_node_is_the_last()
    {
        StateMachine machine = Spawn(new StateMachine());
        // Both events are due within the first frame, as 0.01 seconds is less than a sixtieth. The
        // graph is set after the machine is made because its event refers to the machine.
        machine.Graph = new([new MachineState("Die", 0.01f).At(0, () => machine.Node.Active = false).At(0.01f, () => log.Add("late"))]);
        Step(3);
        Assert.Empty(log);
    }

    [Fact]
    public void Faulty_graphs_are_described()
    {
        Assert.Empty(Fighter().Graph.FindFaults());
        StateGraph graph = new([State("Idle", When.Done.Go("Stuck")), State("Stuck"), State("Lost")], [When.Trigger("Reset").Go("Idle")]);
        // The Reset transition, open from any state, does not count as a way out of Stuck. Lost
        // has no exit either but is reported just as unreachable. Fighter's Die is spared because
        // it is marked final.
        Assert.Equal(["state \"Stuck\" cannot be left", "state \"Lost\" cannot be reached"], graph.FindFaults());
        Assert.Throws<ContentException>(() => new StateGraph([State("Idle", When.Done.Go("Nowhere"))]));
    }

    private StateMachine Fighter() => Spawn(new StateMachine
    {
        Graph = new(
            [
                new("Idle", 1)
                {
                    Tag = "Walk",
                    Loops = true,
                    Behaviours = [new Noted("Idle", log)],
                    Exits = [When.Trigger("Attack").Go("Attack")],
                },
                State("Attack", When.Done.Go("Idle"))
                    .At(0.5f, () => log.Add("end")).At(0, () => log.Add("start")).At(0.2f, () => log.Add("hit")),
                State("Hurt", When.Clear("Hurt").Go("Idle")),
                new("Die", 1) { Uninterruptible = true, IsFinal = true, Behaviours = [new Noted("Die", log)] },
            ],
            [When.Trigger("Die").Go("Die"), When.Set("Hurt").Go("Hurt")]),
    });

    private MachineState State(string name, params List<Transition> exits) =>
        new(name, 0.5f) { SpeedNumber = "Speed", Behaviours = [new Noted(name, log)], Exits = exits };

    private sealed class Noted(string name, List<string> log) : StateBehaviour
    {
        public override void OnEnter() => log.Add($"+{name}");

        public override void OnExit() => log.Add($"-{name}");
    }
}
