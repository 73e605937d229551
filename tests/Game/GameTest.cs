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

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
