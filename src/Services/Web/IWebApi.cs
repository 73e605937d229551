namespace Tessivar.Services;

/// <summary>The server side of the game's web API, which answers in this process while no address is set.</summary>
public interface IWebApi
{
    (int Status, string Text) Answer(WebApiRequest request);
}
