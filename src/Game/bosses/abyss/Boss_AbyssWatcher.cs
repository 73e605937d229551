/*
 * Runs a boss that attacks from where it stands, with no movement code of its own. The clip's
 * attack event plays a sound and then, by the running pattern, darkens the hero's sight, starts a
 * series of eruptions or fires the beams. The last two are routines that show a warning, wait, and
 * only then launch the pooled attack at the place the warning marked.
 */
namespace Tessivar.Game;

/// <summary>The eye that never moves: it blinds the hero, makes the floor erupt and fires a fan of beams.</summary>
public sealed class Boss_AbyssWatcher : EliteBoss
{
    private const float DarknessSeconds = 3;
    private const float EruptionWarningSeconds = 0.3f;
    private const int Beams = 16;
    private const float BeamWarningSeconds = 1.5f;
    private const float BeamWarningPixels = 5;
    private const float BeamLength = 100;
    private const int BeamHums = 3;

    public Node LaserPos { get; set; } = null!;

    public IEnumerator<Wait> Pattern2Cycle(int count, float second)
    {
        for (int i = 0; i < count; i++)
        {
            // Each eruption is a routine of its own, so its warning does not delay the next.
            // Twenty at 0.3 seconds apart keep the floor erupting for about six seconds.
            StartRoutine(Pattern2(EruptionWarningSeconds));
            yield return Wait.Seconds(second);
        }
    }

    public IEnumerator<Wait> Pattern2(float second)
    {
        Rect room = RoomLimits.Current;
        float halfWidth = SizeOf(PoolTags.WatcherEruption).X / 2;
        // Half the attack's width is kept free at each wall: an eruption 2 wide in a room from -10
        // to 10 gets a foot between -9 and 9.
        Vec2 foot = new(Rng.Rules.Range(room.Left + halfWidth, room.Right - halfWidth), room.Bottom);
        WarnOfEruption(PoolTags.WatcherEruption, foot, fadeSpeed: 3);
        yield return Wait.Seconds(second);

        // Taken only now: while it waited inactive, the next eruption would be handed the same one.
        Launch(PoolTags.WatcherEruption, foot);
    }

    public IEnumerator<Wait> Pattern3()
    {
        // The angles are stored in a list so that the warnings and the shots use the same ones; a
        // lazy query would roll again. They lie around 180, straight down, so the beams fan out
        // below the eye.
        List<int> angles = [.. Enumerable.Range(0, Beams).Select(_ => Rng.Rules.Range(90, 270))];
        angles.ForEach(WarnOfBeam);
        yield return Wait.Seconds(BeamWarningSeconds);

        foreach (int angle in angles)
            Shoot(PoolTags.WatcherLaser, LaserPos.Position, angle)?.Get<LaserBeam>().LaserShot();
        for (int i = 0; i < BeamHums; i++)
        {
            PlaySound(SoundIds.Stage4Elite2_3);
            yield return Wait.Seconds(1);
        }
    }

    protected override void OnAttackEvent()
    {
        PlaySound(SoundIds.Stage4Elite2_1);
        // A hero with absolute immunity is spared the darkness, though the sound has already
        // played.
        if (IsInPattern(0) && !PlayerData.Instance.state.Immortal_Absolute)
        {
            GameManager.Instance.CC_Apply(CC.Darkness, "CC_Darkness", DarknessSeconds, 0, true, Vec2.Zero);
        }
        else if (IsInPattern(1))
        {
            Shake(0.3f, 0.2f);
            StartRoutine(Pattern2Cycle(20, 0.3f));
        }
        else if (IsInPattern(2))
        {
            StartRoutine(Pattern3());
        }
    }

    private void WarnOfBeam(int angle)
    {
        Vec2 start = LaserPos.Position;
        Vec2 direction = Vec2.Up.Rotated(angle);
        RayHit ground = Physics.Raycast(start, direction, BeamLength, GameLayers.GroundOnly);
        // The warning ends where the ray meets the ground, or after 100 units if it meets none. It
        // is centred halfway, so its length covers exactly start to end.
        Vec2 end = ground.IsHit ? ground.Point : start + direction * BeamLength;
        Vec2 pixels = new(BeamWarningPixels, Vec2.Distance(start, end) * Screen.PixelsPerUnit);
        WarningSpawn((start + end) / 2, new(0, 0, angle), pixels, 1.5f, WarningOrder, Color.Red);
    }
}
