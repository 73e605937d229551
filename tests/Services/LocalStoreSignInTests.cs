/*
 * Checks that a store sign-in succeeds only after Activate, and that its token stays the same for
 * one installation's folder but differs in another. All stores report into one list, so its order
 * is the order of the sign-ins.
 */
using Tessivar.Services;

namespace Tessivar.Tests;

public sealed class LocalStoreSignInTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly TemporaryFolder otherInstallation = new();

    public void Dispose()
    {
        folder.Dispose();
        otherInstallation.Dispose();
    }

    [Fact]
    public void ASignInWorksOnceActivatedAndItsTokenBelongsToTheInstallation()
    {
        var store = new LocalStoreSignIn(new(folder.Path));
        List<bool> answers = [];
        store.SignIn(answers.Add);
        Assert.Equal((false, null), (store.IsSignedIn, store.IdToken));

        // Two separate stores share a folder here, so equal tokens must come from the folder and
        // not from the object.
        var (later, elsewhere) = (SignedIn(folder, answers), SignedIn(otherInstallation, answers));
        var first = SignedIn(folder, answers);

        Assert.Equal([false, true, true, true], answers);
        Assert.False(string.IsNullOrEmpty(first.IdToken));
        Assert.Equal(first.IdToken, later.IdToken);
        Assert.NotEqual(first.IdToken, elsewhere.IdToken);
    }

    private static LocalStoreSignIn SignedIn(TemporaryFolder installation, List<bool> answers)
    {
        var store = new LocalStoreSignIn(new(installation.Path));
        store.Activate();
        store.SignIn(answers.Add);
        return store;
    }
}
