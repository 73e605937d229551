/*
 * Plays out the captive's part of an NPC, from her plea to her release and reward. Setting calls
 * BeginCaptivity, which shows the speech bubble and turns the Library flag off. DungeonAction
 * later starts Event_Produce as a routine, which times the effects, turns the flag on again and
 * ends in EventNpc_Action for the reward.
 */
namespace Tessivar.Game;

public partial class NPC
{
    public const string ExplosionPool = "EventExplosion";
    public const int FewestGifts = 8;
    public const int MostGifts = 12;

    private const float FuseSeconds = 0.5f;
    private const float ShakeAmount = 0.3f;
    private const float ShakeSeconds = 2;
    private const float SecondsBetweenBangs = 0.1f;
    private const float SmokeSeconds = 0.2f;

    public Label? TalkBox_Name { get; set; }
    public Label? TalkBox_Talk { get; set; }

    /// <summary>Shown as the release begins.</summary>
    public Node[] EventEffect { get; set; } = [];

    /// <summary>Shown with the rune offer.</summary>
    public Node[] EventObject1 { get; set; } = [];

    /// <summary>The gifts given in place of a rune; at least <see cref="MostGifts"/>.</summary>
    public Node[] EventObject2 { get; set; } = [];
    public Node[] EventExplosionPos { get; set; } = [];

    /// <summary>Frees the captive with firecrackers.</summary>
    public IEnumerator<Wait> Event_Produce()
    {
        // DungeonAction starts the release only while this collider is enabled, so switching it
        // off first keeps a second press from starting another.
        MyBoxCollider.Enabled = false;
        MySkeletonAnimation.Play("freedom", loop: true);
        TalkBox_Talk?.Text = Txt_Data.Instance.DisPlayTalk(Texts.CaptiveThanks);
        ShowAll(EventEffect);
        yield return Wait.Seconds(FuseSeconds);

        Hub.CameraShake?.Shake(ShakeAmount, ShakeSeconds);
        // One bang per place, 0.1 seconds apart: five places take half a second.
        foreach (var place in EventExplosionPos)
        {
            SoundManager.Instance.PlaySound(Rng.Decor.Range(0, 2) == 0 ? SoundIds.Firecracker1 : SoundIds.Firecracker2);
            PlayerObjectPooler.Instance.Show(ExplosionPool, place.Position);
            yield return Wait.Seconds(SecondsBetweenBangs);
        }
        yield return Wait.Seconds(SmokeSeconds);

        GameData.Instance.Library = true;
        ExtraObject?.Active = false;
        EventNpc_Action();
    }

    public void EventNpc_Action()
    {
        // The upper bound is exclusive, so this is an even choice between 0, the rune offer, and
        // 1, the gifts.
        if (Rng.Rules.Range(0, 2) == 0)
        {
            Hub.DungeonSystem?.RuneSelect(1, plusArtifact: false);
            ShowAll(EventObject1);
        }
        else
        {
            // Draws 8 to 12, the + 1 making 12 possible, and shows that many from the front of the
            // array.
            ShowAll(EventObject2.Take(Rng.Rules.Range(FewestGifts, MostGifts + 1)));
        }
    }

    private static void ShowAll(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
            node.Active = true;
    }

    private void BeginCaptivity()
    {
        ExtraObject?.Active = true;
        TalkBox_Name?.Text = Txt_Data.Instance.DisPlayTalk(Texts.CaptiveName);
        TalkBox_Talk?.Text = Txt_Data.Instance.DisPlayTalk(Texts.CaptivePlea);
        GameData.Instance.Library = false;
    }
}
