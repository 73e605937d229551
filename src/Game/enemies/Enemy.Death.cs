/*
 * Ends an enemy, by death or because the stage is over. DieCheck marks it dead, takes it off the
 * hero's list and plays its death, then hands over to DieAsMonster or DieAsBoss for the rewards
 * and the room. A fight against several bosses ends with the last one that was not spawned, and
 * the spawned enemies on the hero's list die with it.
 */
namespace Tessivar.Game;

public abstract partial class Enemy
{
    private const string TutorialKillEvent = "act_newbie_kill_";

    /// <summary>Slots of <see cref="SoundSlots"/>, played in order; 0 is skipped.</summary>
    public int[] DeadSoundIdx { get; set; } = [];

    /// <summary>Dies if no health is left. At a stage's end it is only marked dead, whatever its health, and gives nothing.</summary>
    public virtual void DieCheck(bool StageEnd)
    {
        if (!StageEnd && Hp > 0)
            return;

        MarkDead();
        if (StageEnd)
            return;

        Hero.AllCC_Cancel();
        // Must come before DieAsBoss, which searches this list for other bosses and would find
        // this one still in the fight.
        Hero.EnemyList.Remove(Node);
        for (int i = 0; i < GameManager.Instance.Button_Artifact.Length; i++)
            GameManager.Instance.Button_Artifact[i]?.DisplayImage();
        PlayDeadSound();
        MyAnimator.SetTrigger(EnemyStates.DieTrigger);

        if (IsBoss)
            DieAsBoss();
        else
            DieAsMonster();
    }

    public void Active_Off_Stage_Clear() => DieCheck(StageEnd: true);

    public void PlayDeadSound()
    {
        foreach (int slot in DeadSoundIdx)
        {
            if (slot != SoundSlots.None)
                PlaySound_Array(slot);
        }
    }

    private void MarkDead()
    {
        // Health may be left at a stage's end. Zero makes TakeDamage ignore later hits.
        Hp = 0;
        Die = true;
        MyAnimator.SetNumber(EnemyStates.SpeedNumber, 1);
        AlphaControl();
        MySkeletonAnimation.Color = Color.White;
        MySkeletonAnimation.TimeScale = 1;
    }

    private void DieAsMonster()
    {
        HpBar?.Active = false;
        if (!Spawned)
            GiveRewards();
        if (RoomData is { } room)
            LeaveRoom(room);
        if (GameManager.Instance.Room_Tutorial is { } tutorial)
        {
            tutorial.EnemyList.Remove(Node);
            AnalyticManager.Instance.Get_Message_For_Tutorial_Enemy(TutorialKillEvent, null);
        }
    }

    private void LeaveRoom(Room room)
    {
        room.EnemyList.Remove(Node);
        if (!All_Data.Instance.m_SaveData.FirstStart)
            room.NormalReward();
        // Only spawned enemies in a challenge room go on to the challenge's own reward and count.
        if (!Spawned || room.RoomType != Room_Type.Challange)
            return;

        GameManager.Instance.Challenge_Spawn?.GetReward(Node);
        Challenge_Spawn.ShowCount();
    }

    private void DieAsBoss()
    {
        RoomData?.EnemyList.Remove(Node);
        // A spawned boss with its own bar stops here, so it neither ends the fight nor gives
        // rewards.
        if (Spawned && HpBar is { } bar)
        {
            bar.Active = false;
            return;
        }

        // A separate list, since DieWithBoss removes nodes from Hero.EnemyList while the loop
        // below runs.
        List<Enemy> others = [.. Hero.EnemyList.Select(node => node.Find<Enemy>()).OfType<Enemy>()];
        // Of two bosses, the first to fall returns here, and only the second sets BossDie and
        // gives its rewards.
        if (others.Exists(other => other.IsBoss && !other.Spawned))
            return;

        GameData.Instance.BossDie = true;
        foreach (Enemy minion in others.Where(other => other.Spawned))
            minion.DieWithBoss();
        if (LastBoss)
            RoomData?.EnemyList.Clear();

        GiveRewards();
        RoomData?.NormalReward();
        if (GameData.Instance.CurrentPlayer != HeroIds.Marsen)
            Hero.Change_Cancel();
    }

    /// <summary>
    /// Does not go through DieCheck, so a minion dies without rewards, death sound or a change to
    /// the room's list.
    /// </summary>
    private void DieWithBoss()
    {
        (this as Monster_All)?.Stop_Stun();
        MarkDead();
        HpBar?.Active = false;
        MyAnimator.SetTrigger(EnemyStates.DieTrigger);
        Hero.EnemyList.Remove(Node);
    }

    private void GiveRewards()
    {
        GoldDrop();
        ItemDrop();
        GameData.Instance.CurrentExp += Exp;
    }
}
