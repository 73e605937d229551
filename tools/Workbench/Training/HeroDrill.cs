/*
 * Puts one hero through exercises driven by key presses, with help calls only to conjure enemies,
 * hits and refills. The constructor brings the hero into play, and each public method then
 * performs one exercise and checks its result. They all end in Recover, which proves that he can
 * run, brings him back near the start facing right and refills his gauges. The exercises count on
 * that state, so a new one should end in Recover too.
 */
namespace Tessivar.Workbench;

/// <summary>The exercises that one hero goes through in the training room. Each ends by proving that he can still run.</summary>
internal sealed class HeroDrill
{
    /// <summary>
    /// The number of blows from the first to the final one while the key is held. A hero without an
    /// entry makes Combo throw.
    /// </summary>
    private static readonly Dictionary<string, int> ComboSteps = new()
    {
        [HeroIds.Marsen] = 3,
        [HeroIds.Wilhelm] = 2,
        [HeroIds.Natalia] = 4,
        [HeroIds.Hotaru] = 3,
        [HeroIds.Tammy] = 3,
    };

    private readonly Driver game;
    private readonly string name;
    private readonly Player hero;

    public HeroDrill(Driver game, string name)
    {
        (this.game, this.name) = (game, name);
        // Marsen is the hero on entering, so he needs nobody waiting; any other hero waits behind
        // the change button and is called by the key below.
        hero = TrainingRoom.Enter(game, name == HeroIds.Marsen ? HeroIds.None : name);
        if (name != HeroIds.Marsen)
            game.Press(Key.A);
        game.ExpectEqual(name, GameData.Instance.CurrentPlayer, "the hero in play");
        Recover("arriving");
    }

    private static PlayerData.State State => PlayerData.Instance.state;
    private static PlayerData.AP Stats => PlayerData.Instance.Ap;
    /// <summary>
    /// The first attack whose collider is switched on, or null between blows. It is searched anew
    /// at each call, so two reads may give different blows.
    /// </summary>
    private static Player_Attack? LiveBlow => World.All<Player_Attack>().FirstOrDefault(blow => blow.MyBoxCollider.IsOn);

    public void Roll()
    {
        float start = hero.Position.X;
        int stamina = Stats.Sp;
        game.Press(Key.Z);
        // Checked straight after the press, with no wait, so a roll that starts late fails.
        Expect(State.Roll && State.Immortal_Roll && Stats.Sp < stamina, "to roll at once, immune and for stamina");
        game.Frames(8);
        Shot("roll");
        Until(() => !State.Roll, "to end the roll");
        // The distance is signed, which works because Recover left him facing right; a roll to the
        // left would come out negative.
        Expect(hero.Position.X - start > 2, "to cover ground with a roll");
        Recover("a roll");
    }

    public void Combo()
    {
        List<Player_Attack> blows = [];
        game.KeyDown(Key.X);
        // An empty list doesn't match the pattern, so the loop always starts. The limit of 6 ends
        // a combo that never reaches a final blow, and the count below then fails, as no hero has
        // 6 steps.
        while (blows.Count < 6 && blows is not [.., { FinalAttack: true }])
        {
            // Waiting for the collider to go off before it comes on again keeps one blow from
            // being counted twice.
            Until(() => LiveBlow is null, "to end a blow");
            Until(() => LiveBlow is not null, "to strike");
            blows.Add(LiveBlow!);
            game.Frames(2);
            Shot($"combo-{blows.Count}");
        }
        game.KeyUp(Key.X);
        game.ExpectEqual(ComboSteps[name], blows.Count, $"the steps of {name}'s combo");
        Recover("the combo");
    }

    public void ClimbPlatform()
    {
        RunTo(TrainingRoom.PlatformX);
        game.Press(Key.C);
        Until(() => State.OnGround && State.Idle, "to land");
        // The height is compared with the platform's top, since landing back on the floor would
        // satisfy the wait above as well.
        Expect(Math.Abs(hero.Position.Y - TrainingRoom.PlatformTop) < 0.02f, "to have jumped through the platform and to stand on it");
        Recover("a jump");
    }

    public void JumpAttack()
    {
        game.Press(Key.C);
        game.Frames(12);
        game.Press(Key.X);
        Until(() => LiveBlow is { JumpAttack: true }, "to strike in the air");
        game.Frames(2);
        Shot("jump-attack");
        Recover("a jump attack");
    }

    public void KillSlime()
    {
        game.Help("a slime is conjured", 1, "slimes");
        var slime = TrainingRoom.Summon(MonsterIds.Slime, ahead: 1);
        game.Frames();
        // Read after a frame, and compared with itself later, so the slime's row may give it any
        // health.
        var health = slime.Hp;
        game.KeyDown(Key.X);
        Until(() => slime.Hp < health, "to hurt the slime");
        game.Frames(3);
        Shot("hit");
        game.KeyUp(Key.X);
        for (int swings = 0; !slime.Die; swings++)
        {
            Expect(swings < 40, "to kill the slime");
            float way = slime.Position.X - hero.Position.X;
            // Far from the slime he walks for 10 frames, and within 1 unit he taps the key only to
            // face it. At -1.5 he goes left for 10 frames, at 0.4 he taps right once.
            game.Press(way > 0 ? Key.Right : Key.Left, frames: Math.Abs(way) > 1 ? 10 : 1);
            game.Press(Key.X, frames: 4);
            game.Seconds(0.5f);
        }
        Recover("a fight");
    }

    public void UseSkills()
    {
        const int Health = 5000;
        game.Help("the souls' skills are unlocked, and tried on slimes that stand still");
        var soul = ItemData.Instance.saveData.MySoul_Info.First(owned => HeroIds.OfSoul(owned.Unique_Id) == name);
        (soul.Level, All_Data.Instance.m_Character.Soul_UniqueId) = (3, soul.Unique_Id);
        GameManager.Instance.TotalStat_Apply();
        foreach (var (slot, key) in new[] { Key.D, Key.F }.Index())
        {
            var slime = TrainingRoom.SummonDummies(game, Health, 1.6f)[0];
            var button = GameManager.Instance.Button_Artifact[slot]!;
            button.DisplayImage();
            var skill = button.SkillData!;
            var (speed, loot) = (Stats.TotalMoveSpeed, Stats.TotalLootUp);
            game.Press(key);
            // Payment shows as less than the full amount, which relies on the gauges having been
            // refilled by the last Recover.
            Until(() => Stats.Ap < Stats.MaxAp, $"to pay for {skill.Unique_Id}");
            game.Frames(9);
            Shot(skill.Unique_Id);
            bool hastens = skill.Unique_Id == SkillIds.Rapid;
            // Rapid is judged by the hero's speed, every other skill by the slime's lost health.
            // The two checks below each bind only the skill they name.
            Until(() => hastens ? Stats.TotalMoveSpeed > speed : slime.Hp < Health, $"to feel {skill.Unique_Id}");
            Expect(skill.Unique_Id != SkillIds.Buyitem || Stats.TotalLootUp > loot, "to find better loot at once");
            Expect(skill.Unique_Id != SkillIds.Sellitem || slime.Stun, "to stun the slime");
            // The slime leaves the hero's list before its node is destroyed, so the list never
            // holds a destroyed enemy.
            hero.EnemyList.Remove(slime.Node);
            slime.Node.Destroy();
            game.Until(() => TrainingRoom.LingeringEffects().Length == 0, $"the effects of {skill.Unique_Id} to end", seconds: 14);
            Recover(skill.Unique_Id);
            // Compared after Recover, with the values read before the key, so a bonus that
            // outlives its skill is caught.
            game.ExpectEqual((speed, loot), (Stats.TotalMoveSpeed, Stats.TotalLootUp), $"the stats after {skill.Unique_Id}");
        }
    }

    public void SufferCrowdControl()
    {
        var suffered = PlayerData.Instance.crowdControl;
        (CC Kind, float Strength, Func<bool> Shows)[] trials =
        [
            (CC.Rooted, 0, () => Stride() == 0 && hero.CC_Rooted.Active),
            (CC.Poison, 0, () => game.Within(2.2f, () => Stats.Hp < Stats.TotalMaxHp)),
            (CC.Venom, 0, () => game.Within(0.6f, () => Stats.Hp < Stats.TotalMaxHp)),
            (CC.Slowed, 50, () => Stride() is > 0.1f and < 0.3f),
            (CC.Knuckback_Fixed, 6, () => game.Within(0.3f, () => State.Damage && hero.Position.X > TrainingRoom.StartX + 0.7f)),
            (CC.Knuckback_Relative, 6, () => game.Within(0.3f, () => State.Damage && !hero.FacesRight)),
            (CC.Abyss, 0, () => suffered.Abyss),
            (CC.Darkness, 0, () => hero.CC_Darkness[0].Active),
            (CC.Grab, 0, () => game.Within(0.1f, () => State.Damage && hero.Position.XY == suffered.GrabPos)),
        ];
        // Each row gives the kind, its strength and its proof. Slowed at 50 must leave a stride
        // between 0.1 and 0.3, while Recover asks for more than 0.35 from a free hero.
        foreach (var (kind, strength, shows) in trials)
        {
            game.Help("crowd control is conjured on the hero");
            suffered.GrabPos = hero.Position.XY + Vec2.One;
            // Poison lasts 2.5 seconds because its proof may watch for 2.2; the others need less,
            // so 0.8 is enough.
            GameManager.Instance.CC_Apply(kind, "", kind == CC.Poison ? 2.5f : 0.8f, strength, false, Vec2.Right);
            // Many proofs let the game run on, through Stride or Within, so this is called once
            // only, while the effect still lasts.
            Expect(shows(), $"to suffer {kind}");
            if (name == HeroIds.Marsen)
                Shot(kind.ToString());
            Until(() => hero.CrowdControl.Count == 0, $"to outlast {kind}");
            if (kind == CC.Grab)
                hero.AllCC_Cancel();
            Recover(kind.ToString());
        }

        game.Help("a hit is conjured on the hero");
        hero.TakeDamage(20, 1, 1);
        Expect(Stats.Hp < Stats.TotalMaxHp && State.Immortal_Damaged, "to be hurt, and immune for a moment");
        Recover("a hit");
    }

    public void DieAndRise()
    {
        game.Help("a deadly hit is conjured on the hero");
        hero.TakeDamage(100_000, 1, 1);
        game.Seconds(1.5f);
        // Stride holds the right arrow, so this also proves that a dead hero ignores the keys.
        Expect(State.Die && Stride() == 0, "to lie dead");
        Shot("dead");
        game.Help("the dead hero is revived as the death panel would");
        hero.Resurrection();
        Expect(Stats.Hp == Stats.TotalMaxHp, "to rise at full health");
        Recover("rising from the dead");
    }

    public void ChangeBack()
    {
        game.KeyDown(Key.X);
        game.Frames(5);
        game.KeyUp(Key.X);
        // Pressed right after a short blow, so the change happens while an attack may be under
        // way.
        game.Press(Key.A);
        game.ExpectEqual(HeroIds.Marsen, GameData.Instance.CurrentPlayer, "the hero after changing back in mid-blow");
        Recover("changing back");
    }

    /// <summary>How far a sixth of a second on the right arrow takes the hero.</summary>
    private float Stride()
    {
        float start = hero.Position.X;
        game.Press(Key.Right, frames: 10);
        return hero.Position.X - start;
    }

    private void RunTo(float x)
    {
        // The sign lets one comparison serve both ways. From 8 to 4.5 it is -1, so the product
        // rises from -3.5 and reaches zero on arrival.
        var (key, sign) = x > hero.Position.X ? (Key.Right, 1) : (Key.Left, -1);
        game.KeyDown(key);
        game.Until(() => (hero.Position.X - x) * sign >= 0, $"{name} to run to {x}");
        game.KeyUp(key);
        Until(() => State.Idle, "to stop");
    }

    private void Recover(string after)
    {
        Until(() => State.Idle && State.OnGround, $"to stand again after {after}");
        game.Seconds(0.5f);
        // The second look, half a second later, catches a hero who stands for a moment and then
        // falls back into another state.
        Until(() => State.Idle && State.OnGround, $"to keep standing after {after}");
        // Running left first gives Stride free ground to the right, and leaves him facing right
        // for the next exercise.
        RunTo(TrainingRoom.StartX - 0.5f);
        Expect(Stride() > 0.35f, $"to run after {after}");
        Until(() => State.Idle, "to stop");
        game.Help("the gauges and the change time are refilled between exercises");
        GameManager.Instance.GaugeFull();
        GameData.Instance.ChangePoint = GameData.ChangeSeconds;
    }

    private void Expect(bool condition, string what) => game.Expect(condition, $"{name} {what}");

    private void Until(Func<bool> condition, string what) => game.Until(condition, $"{name} {what}", seconds: 3);

    private void Shot(string what) => game.Shot($"{name}-{what}".ToLowerInvariant());
}
