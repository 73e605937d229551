namespace Tessivar.Services;

/// <summary>A store sign-in that records its calls, and can refuse or keep the player waiting.</summary>
public sealed class FakeStoreSignIn(DataFolder files) : LocalStoreSignIn(files)
{
    public List<string> Calls { get; } = [];
    public bool Refuses { get; set; }

    /// <summary>Is handed each answer, to run when it likes. By default that is at once.</summary>
    public Action<Action> Deliver { get; set; } = answer => answer();

    public override void Configure(bool serverCode, bool email, bool idToken) => Calls.Add(nameof(Configure));

    public override void Activate()
    {
        Calls.Add(nameof(Activate));
        base.Activate();
    }

    public override void SignIn(Action<bool> answered)
    {
        Calls.Add(nameof(SignIn));
        Deliver(Refuses ? () => answered(false) : () => base.SignIn(answered));
    }

    public override void RequestPermission(string scope) => Calls.Add(nameof(RequestPermission));
}
