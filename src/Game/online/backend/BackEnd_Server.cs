namespace Tessivar.Game;

/// <summary>The game's account on the backend.</summary>
public sealed partial class BackEnd_Server : Component
{
    // TODO: start-up and sign-in.
    public static BackEnd_Server Instance => Singleton<BackEnd_Server>.Instance;
    public static bool On_Server_Login_BackEnd => false;
    public void GPGSLogin() { }
    public void AppleLogin() { }

    /// <summary>Whether changes are mirrored to the backend. The shipped game never switches it on.</summary>
    public static bool On_Server
    {
        get => World.Shared<MirrorSwitch>().IsOn;
        set => World.Shared<MirrorSwitch>().IsOn = value;
    }

    private sealed class MirrorSwitch
    {
        public bool IsOn { get; set; }
    }
}
