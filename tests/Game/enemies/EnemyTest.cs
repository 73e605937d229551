namespace Tessivar.Tests;

/// <summary>The base of tests that need the hero standing at the origin of a closed room.</summary>
public abstract class EnemyTest : GameTest
{
    protected EnemyTest()
    {
        Player = TrainingRoom.Enter(Game);
        foreach (Collider rock in World.All<Collider>().Where(collider => GameLayers.Floors.Has(collider.Layer)).ToList())
            rock.Enabled = false;
        foreach (Rect side in (Rect[])[new(-10, -2, 20, 2), new(-10, 0, 2, 9), new(8, 0, 2, 9)])
            World.Spawn(new Node("Rock", BoxCollider.Covering(side)) { Layer = GameLayers.Ground });
        Player.Position = Vec2.Zero;
        Game.Frames(3);
    }

    protected Player Player { get; }

    protected Monster_All Place(string id, Vec2 position)
    {
        Monster_All monster = World.Spawn(Monsters.Build(id).At(position)).Get<Monster_All>();
        monster.HpbarSpawn_Monster(true);
        Player.EnemyList.Add(monster.Node);
        return monster;
    }

    protected Monster_All Slime(float x = 6) => Place(MonsterIds.Slime, new(x, 0));

    /// <summary>An enemy that only stands there, to cast attacks and take hits.</summary>
    protected Monster_All Dummy(int health = 10_000)
    {
        Monster_All dummy = Slime();
        (dummy.Enabled, dummy.MaxHp, dummy.Hp) = (false, health, health);
        return dummy;
    }

    protected static Node Launch(Node attack, Enemy caster, float x, float y)
    {
        attack.Get<Enemy_Attack>().CastEnemy = caster;
        return World.Spawn(attack.At(x, y));
    }

    /// <summary>Rolls the middle of every range of floats, and one given whole number.</summary>
    protected sealed class Dice(int roll = 0) : RandomSource(0)
    {
        public override int Range(int min, int max) => Math.Clamp(roll, min, max - 1);

        public override float Range(float min, float max) => (min + max) / 2;
    }
}
