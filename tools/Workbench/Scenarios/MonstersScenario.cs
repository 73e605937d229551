namespace Tessivar.Workbench;

/// <summary>Fights every kind in the roster twice: as placed in a room, and then the same body as a summoned one.</summary>
public sealed class MonstersScenario : Scenario
{
    private const int MostHealth = 70;
    private const float StrikingDistance = 0.9f;

    public override string Name => "monsters";

    private static PlayerData.AP Stats => PlayerData.Instance.Ap;

    public override void Play(Driver game)
    {
        game.StartCore();
        game.Help("the hero is healed after every hit");
        game.Help($"monsters have at most {MostHealth} health and no defence, so that a new hero can kill those of every chapter");
        game.Help("gold always drops");
        foreach (string id in Monsters.ById.Keys)
        {
            Player hero = TrainingRoom.Enter(game);
            Monster_All first = Fight(game, hero, id, spawned: false);
            game.Expect(Fight(game, hero, id, spawned: true) == first, $"{id} to be reused from its pool");
            Driver.Say($"{id} ({first.GetType().Name}) attacked, hurt the hero and died, twice");
        }

        if (Txt_Data.Instance.Monster.Select(row => row.Unique_Id).Except(Monsters.ById.Keys).ToList() is [_, ..] missing)
            Driver.Say($"not fought, for want of a template: {string.Join(", ", missing)}");
    }

    private static Monster_All Fight(Driver game, Player hero, string id, bool spawned)
    {
        Monster_All monster = Summon(hero, id, spawned);
        (monster.Hp, monster.Def) = (monster.MaxHp = Math.Min(monster.MaxHp, MostHealth), 0);
        monster.Gold_Chance = Enemy.ChanceScale;
        int experience = GameData.Instance.CurrentExp;

        Endure(game, hero, monster, shot: spawned ? null : $"monsters/{id}");
        Kill(game, hero, monster);
        game.ExpectEqual(spawned ? 0 : monster.Exp, GameData.Instance.CurrentExp - experience, $"the experience for {id}");
        game.Expect(spawned || World.Find<DropGold>()?.Price == monster.Gold, $"{id} to drop its gold");
        game.Expect(hero.EnemyList.Count == 0 && !monster.HpBar!.Active, $"{id} to leave the list and hide its bar");
        game.Until(() => !monster.Node.IsShown, $"the body of {id} to go", seconds: 3);
        return monster;
    }

    private static Monster_All Summon(Player hero, string id, bool spawned)
    {
        Node node = SpawnMonsterPooler.Instance.SpawnFromPool(id)!;
        Monster_All monster = node.FindBelow<Monster_All>(includeInactive: true)!;
        monster.Spawned = spawned;
        node.Position = new Vec2(TrainingRoom.StartX + 3, TrainingRoom.Floor);
        node.Active = true;
        monster.HpbarSpawn_Monster(true);
        hero.EnemyList.Add(monster.Node);
        return monster;
    }

    /// <summary>Stays near the monster until it has finished two attacks and has hurt the hero.</summary>
    private static void Endure(Driver game, Player hero, Monster_All monster, string? shot)
    {
        (int attacks, bool wasAttacking, bool hurt) = (0, false, false);
        game.Until(() =>
        {
            Approach(game, hero, monster, monster.Attack ? float.MaxValue : StrikingDistance);
            attacks += wasAttacking && !monster.Attack ? 1 : 0;
            wasAttacking = monster.Attack;
            hurt |= Heal();
            if (shot is not null && hurt && hero.MyMeshRenderer.Visible)
            {
                game.Shot(shot);
                shot = null;
            }
            return attacks >= 2 && hurt;
        }, $"{monster.Unique_Id} to attack twice and hurt the hero", seconds: 40);
    }

    private static void Kill(Driver game, Player hero, Monster_All monster)
    {
        game.Until(() =>
        {
            Heal();
            Hold(game, Key.X, !Approach(game, hero, monster, StrikingDistance, mustFace: true));
            return monster.Die;
        }, $"{monster.Unique_Id} to be killed", seconds: 40);
        foreach (Key key in (Key[])[Key.X, Key.Left, Key.Right])
            Hold(game, key, false);
    }

    /// <summary>Holds the arrow toward the monster while it is too far, or behind, and says whether the hero is on his way.</summary>
    private static bool Approach(Driver game, Player hero, Monster_All monster, float distance, bool mustFace = false)
    {
        float gap = monster.Position.X - hero.Position.X;
        bool walks = Math.Abs(gap) > distance || (mustFace && gap * hero.Node.LocalScale.X < -0.2f);
        Hold(game, Key.Left, walks && gap < 0);
        Hold(game, Key.Right, walks && gap > 0);
        return walks;
    }

    private static void Hold(Driver game, Key key, bool held)
    {
        if (held == game.World.Input.IsHeld(key))
            return;

        if (held)
            game.KeyDown(key);
        else
            game.KeyUp(key);
    }

    private static bool Heal()
    {
        bool wasHurt = Stats.Hp < Stats.TotalMaxHp;
        Stats.Hp = Stats.TotalMaxHp;
        return wasHurt;
    }
}
