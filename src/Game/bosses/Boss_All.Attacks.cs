namespace Tessivar.Game;

public abstract partial class Boss_All
{
    /// <summary>The sorting order of a warning that lies behind the fighters.</summary>
    protected const int WarningOrder = -2;

    /// <summary>The sorting order of a tall warning under a boss that is about to drop.</summary>
    protected const int ColumnOrder = -6;

    /// <summary>What a boss that has its own entrance waits for: any story is over and its room's script runs.</summary>
    protected bool HasRoomScriptBegun => RoomData is not BossRoom_Last { HasScriptBegun: false };

    /// <summary>The scale that sends a projectile the way this boss faces.</summary>
    protected Vec2 FacingScale => new(-Facing, 1);

    /// <summary>Whether the state machine is in the first state of a pattern; index 0 is "Pattern1".</summary>
    protected bool IsInPattern(int index) => MyAnimator.IsIn(EnemyStates.PatternTrigger(index));

    /// <summary>A red warning of <paramref name="pixels"/> about a point.</summary>
    protected void Warn(Vec2 centre, Vec2 pixels, float fadeSpeed, int order = WarningOrder) =>
        WarningSpawn(centre, Node.Angles, pixels, fadeSpeed, order, Color.Red);

    /// <summary>A red warning where one of its hitboxes is about to open.</summary>
    protected void Warn(Node hitbox, float fadeSpeed) => Warn(hitbox.Position, PixelsOf(hitbox), fadeSpeed);

    /// <summary>A red column that stays under the boss.</summary>
    protected void WarnBelow(Vec2 pixels, float fadeSpeed) =>
        WarningSpawn_Trace(pixels, new(Position.X, 0), fadeSpeed, ColumnOrder, Node, traceX: true, traceY: false, Color.Red);

    /// <summary>Puts an attack from the monster pool into play as this boss's.</summary>
    protected Node? Launch(string tag, Vec2 position, Vec2? scale = null)
    {
        if (TakeAttack(tag) is not { } attack)
            return null;

        attack.Position = position;
        if (scale is { } size)
            attack.LocalScale = size;
        attack.Active = true;
        return attack;
    }

    /// <summary>The harmless splash of a heavy blow, thrown the way that the angles turn its forward axis.</summary>
    public static void ShowWave(Vec2 position, Vec3 angles, Vec3 scale)
    {
        if (MonsterObjectPooler.Instance.SpawnFromPool(PoolTags.ImpactWave) is not { } wave)
            return;

        (wave.Position, wave.Angles, wave.LocalScale) = (position, angles, scale);
        wave.Active = true;
    }

    protected void ShowGroundWave(Vec3 scale) => ShowWave(Position, Upwards, scale);

    /// <summary>A wave thrown back from what the boss has struck ahead of it.</summary>
    protected void ShowWallWave(Node marker, Vec3 scale) => ShowWave(marker.Position, new(FacesLeft ? 180 : 0, -90, 0), scale);

    protected static Vec2 PixelsOf(Node hitbox) => hitbox.Get<BoxCollider>().Size * Screen.PixelsPerUnit;

    /// <summary>A uniform point of the box between two opposite corners.</summary>
    protected static Vec2 PointBetween(Vec2 corner, Vec2 opposite) =>
        new(Rng.Rules.Range(corner.X, opposite.X), Rng.Rules.Range(corner.Y, opposite.Y));
}
