namespace Tessivar.Services;

/// <summary>The player's account with the app store.</summary>
public interface IStoreSignIn
{
    bool DebugLog { get; set; }
    bool IsSignedIn { get; }

    /// <summary>Null until the player is signed in.</summary>
    string? IdToken { get; }

    /// <summary>Says what a sign-in is to ask for.</summary>
    void Configure(bool serverCode, bool email, bool idToken);

    void Activate();

    /// <summary>Fails until the service has been activated.</summary>
    void SignIn(Action<bool> answered);

    void RequestPermission(string scope);
}
