namespace Tessivar.Tests;

/// <summary>A test that runs on the game's core, with the real tables and a data folder of its own, but with no page.</summary>
public abstract class GameTest : IDisposable
{
    /// <param name="start">False leaves <see cref="Driver.StartCore"/> to the test, which can arrange things first.</param>
    protected GameTest(bool start = true)
    {
        if (start)
            Game.StartCore();
    }

    protected Driver Game { get; } = new();

    protected static GameManager Hub => GameManager.Instance;
    protected static GameData Run => GameData.Instance;
    protected static PlayerData Hero => PlayerData.Instance;
    protected static PlayerData.AP Stats => PlayerData.Instance.Ap;
    protected static All_Data Saves => All_Data.Instance;
    protected static Txt_Data Tables => Txt_Data.Instance;

    /// <summary>The pixels of a picture of this moment that change when something is hidden, which <paramref name="hide"/>
    /// does and <paramref name="show"/> undoes.</summary>
    protected static int PixelsShownBy(Action hide, Action show)
    {
        const float Difference = 0.15f;
        var with = Photographer.Take(World.Current);
        hide();
        var without = Photographer.Take(World.Current);
        show();
        int seen = 0;
        for (int y = 0; y < with.Height; y++)
        {
            for (int x = 0; x < with.Width; x++)
            {
                var (a, b) = (with[x, y], without[x, y]);
                if (MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) > Difference)
                    seen++;
            }
        }
        return seen;
    }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
