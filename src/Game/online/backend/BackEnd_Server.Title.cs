namespace Tessivar.Game;

public sealed partial class BackEnd_Server
{
    // TODO: show the touch-to-start prompt when the title is loaded.
    public void Title_Start() { }
}
