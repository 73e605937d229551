/*
 * Answers the attack event with a floor strike or a spore shower, as Patterning tells. The strike
 * switches on AttackCol, the same node that its warning is drawn from, and adds effects at
 * Pattern1Pos. The shower sends spores up from Pattern2Pos and drops as many from above the room.
 */
namespace Tessivar.Game;

/// <summary>The root elite: it never moves, but strikes the floor before it and rains spores over the room.</summary>
public sealed class Boss_HellRoot : EliteBoss
{
    public const string SporeSprite = "m03_s01_skill_1";

    private const int Splashes = 5;
    private const int Spores = 6;
    private const float SporeStartAboveTop = 1.5f;
    private const float SporeWallGap = 0.5f;

    public Node AttackCol { get; set; } = null!;
    public Node Pattern1Pos { get; set; } = null!;
    public Node Pattern2Pos { get; set; } = null!;

    public void WarnningSpawn_Pattern1() => Warn(AttackCol, fadeSpeed: 2);

    public void Pattern1()
    {
        AttackCol.Active = true;
        SpawnPattern1Effect();
        SpawnPattern1Splash();
    }

    public void SpawnPattern1Effect()
    {
        Shake(0.5f, 0.3f);
        PlaySound(SoundIds.Stage1Elite3_1);
        ShowWallWave(Pattern1Pos, new(2, 1, 2));
    }

    public void SpawnPattern1Splash()
    {
        for (int i = 0; i < Splashes; i++)
            MonsterObjectPooler.Instance.Show(PoolTags.RootSplash, Pattern1Pos.Position);
    }

    public void Pattern2()
    {
        // Each pass makes one rising and one falling spore, so six passes give twelve.
        for (int i = 0; i < Spores; i++)
            SpawnPattern2();
        PlaySound(SoundIds.Stage1Elite3_1);
    }

    public void SpawnPattern2()
    {
        SpawnUpperSpore();
        SpawnDropSpore();
    }

    public void SpawnUpperSpore() => RaiseSpore(SporeSprite, Pattern2Pos.Position, Rng.Rules.Range(180, 210));

    public void SpawnDropSpore()
    {
        Rect room = RoomLimits.Current;
        // The right end is pulled in by the width of the boss's own box as well as the gap. In a
        // room from -8 to 8 with a box 3 wide, x would lie between -7.5 and 4.5.
        float x = Rng.Rules.Range(room.Left + SporeWallGap, room.Right - MyBoxCollider.Size.X - SporeWallGap);
        DropSpore(SporeSprite, new(x, room.Top + SporeStartAboveTop), fallSpeed: 1);
    }

    protected override void OnAttackEvent()
    {
        if (Patterning[0])
            Pattern1();
        else if (Patterning[1])
            Pattern2();
    }
}
