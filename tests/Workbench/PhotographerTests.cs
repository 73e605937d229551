namespace Tessivar.Tests;

public sealed class PhotographerTests : GameTest
{
    // Its pictures once depended on the thread that asked, and the tests that compare them ask from the pool's threads.
    [Fact]
    public void APhotoOfOneMomentIsTheSameWhicheverThreadAsksForIt()
    {
        TrainingRoom.Enter(Game);
        Pixels here = Photos.Steady(World.Current);

        Pixels[] elsewhere = new Pixels[2];
        for (int i = 0; i < elsewhere.Length; i++)
        {
            int at = i;
            var asker = new Thread(() => elsewhere[at] = Photographer.Take(World.Current));
            asker.Start();
            asker.Join();
        }

        Assert.All(elsewhere, there => Assert.True(here.Bytes.AsSpan().SequenceEqual(there.Bytes), "another thread's photo differs"));
    }
}
