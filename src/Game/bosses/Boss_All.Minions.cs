namespace Tessivar.Game;

public abstract partial class Boss_All
{
    /// <summary>Takes a monster or a boss from the spawn pool into this boss's room, to be placed and then released.</summary>
    protected Enemy? TakeMinion(string key)
    {
        if (SpawnMonsterPooler.Instance.SpawnFromPool<Enemy>(key) is not { } minion)
            return null;

        minion.Spawned = true;
        minion.Node.SetParent(Node.Parent);
        return minion;
    }

    /// <summary>Calls in a monster at a point, with its health bar shown.</summary>
    protected Node? CallMinion(string key, Vec2 position)
    {
        if (TakeMinion(key) is not { } minion)
            return null;

        minion.Position = position;
        Release(minion, showsBar: true);
        return minion.Node;
    }

    /// <summary>Sets a minion going, among the room's enemies. A summoned boss has no room of its own, but is in the hero's.</summary>
    protected static void Release(Enemy minion, bool showsBar)
    {
        Hero.RoomData?.SetPool(minion.Node);
        minion.Node.Active = true;
        minion.HpbarSpawn_Monster(showsBar);
    }
}
