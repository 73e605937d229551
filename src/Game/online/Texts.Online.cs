/*
 * Adds the text numbers for lost connections, failed sign-ins and failed web requests.
 */
namespace Tessivar.Game;

public static partial class Texts
{
    public const int BackendConnectionLost = 611;
    public const int BackendGivenUp = 612;
    public const int NoNetwork = 900;
    public const int WebSignInFailed = 901;
    public const int WebRequestFailed = 902;
}
