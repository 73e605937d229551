namespace Tessivar.Workbench;

/// <summary>Measures the rest of the rune shield: a shot is thrown into it, and the time until it stops shots again is counted.</summary>
public static class MagicShields
{
    public static double RestSeconds(CardBench bench)
    {
        var game = bench.Game;
        game.Frames(2);
        var shield = World.All<MagicObject>().FirstOrDefault(held => !held.AttackObject && held.Node.IsShown);
        if (shield is null)
            return 0;

        game.Help("a shot is conjured into the rune shield");
        var shot = World.Spawn(() => new Node("Ledger shot", new Body { Kind = BodyKind.Kinematic },
            new BoxCollider { Size = new(0.3f, 0.3f), IsTrigger = true })
        { Layer = GameLayers.Projectile }, shield.Position);
        game.Until(() => !shield.MyBoxCollider.Enabled, "the rune shield to stop the shot", seconds: 1);
        shot.Destroy();
        int frames = 0;
        while (!shield.MyBoxCollider.Enabled && frames < 10 * Time.FramesPerSecond)
        {
            game.Frames();
            frames++;
        }
        return frames / (double)Time.FramesPerSecond;
    }
}
