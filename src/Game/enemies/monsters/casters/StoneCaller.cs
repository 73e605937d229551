/*
 * Turns each attack event into a shake and a random number of stones. CallStones, supplied by the
 * derived class, decides their timing and calls DropStone for each.
 */
namespace Tessivar.Game;

/// <summary>A spirit that stays where it is and shakes stones from the roof, anywhere in the room.</summary>
public abstract class StoneCaller : BasicMonster
{
    private const int MostStones = 4;
    private const float StoneHeight = 8;
    private const int WarningOrder = 11;

    private static readonly Vec2 WarningSize = new(48, 2250);

    protected override void Decide() => StandGuard();

    protected override void OnAttackEvent()
    {
        Shake(0.1f, 0.2f);
        // The upper bound is exclusive, so this draws 1 to 4.
        CallStones(Rng.Rules.Range(1, MostStones + 1));
    }

    protected abstract void CallStones(int count);

    protected void DropStone(string tag, float warningSpeed)
    {
        Rect room = RoomLimits.Current;
        float x = Rng.Rules.Range(room.Left, room.Right);
        // Warning and stone share x, so the stone falls where the warning stood. The warning shows
        // even if no stone can be taken.
        WarningSpawn(new(x, 0), Node.Angles, WarningSize, warningSpeed, WarningOrder, Color.Red);
        if (TakeAttack(tag) is not { } stone)
            return;

        (stone.Position, stone.LocalScale) = (new Vec2(x, StoneHeight), Vec3.One);
        stone.Active = true;
    }
}
