namespace Tessivar.Game;

/// <summary>The steps of the town guide at which other pages join it.</summary>
public static class GuideSteps
{
    public const string First = "4905";
    public const string Reinforces = "4940_1";
    public const string AfterReinforcing = "4941";
    public const string OpensBoxes = "4946_2";
    public const string AfterBoxes = "4947";
    public const string AwaitsSquare = "4951";
    public const string OnTheSquare = "4952";
    public const string Last = "4960";
}
