/*
 * Signs the player in with an id that is made once and kept in a file, so a restart finds the same
 * account. Activate must come before SignIn, which answers within the call.
 */
namespace Tessivar.Services;

/// <summary>Signs everyone in, as an account that belongs to this installation.</summary>
public class LocalStoreSignIn(DataFolder files) : IStoreSignIn
{
    private readonly StandInFile<Account> file = new(files, "store-account.json");
    private bool isActive;

    public bool DebugLog { get; set; }
    public bool IsSignedIn { get; private set; }
    public string? IdToken => IsSignedIn ? file.Content.Id : null;

    public virtual void Configure(bool serverCode, bool email, bool idToken) { }

    public virtual void Activate() => isActive = true;

    public virtual void SignIn(Action<bool> answered)
    {
        // An id that was not written would be another one after a restart, so a failed save fails
        // the sign-in.
        IsSignedIn = isActive && file.TrySave();
        answered(IsSignedIn);
    }

    public virtual void RequestPermission(string scope) { }

    private sealed class Account
    {
        public string Id { get; set; } = Guid.NewGuid().ToString("N");
    }
}
