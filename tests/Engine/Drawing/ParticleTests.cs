/*
 * Runs one emitter through two uses, with a switch off and on between them.
 */
namespace Tessivar.Tests;

public sealed class ParticleTests : EngineTest
{
    [Fact]
    public void APooledEmitterRunsOutAndStartsAfreshWhenShownAgain()
    {
        var emitter = Spawn(new ParticleEmitter { Burst = 5, Rate = 60, Duration = 0.24f, Lifetime = 0.5f });
        for (int use = 0; use < 2; use++)
        {
            Step(20);
            Assert.InRange(emitter.Count, 19, 20);
            Step(30);
            Assert.True(emitter.IsDone);
            // Three particles left alive would make the next count at least 22, so showing the
            // node again must clear them.
            emitter.Emit(3);
            emitter.Node.Active = false;
            emitter.Node.Active = true;
        }
    }
}
