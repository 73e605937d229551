/*
 * Starts timed crowd controls and buffs on the hero and passes their icons to InterFace_Buff.
 * CC_Apply either extends an entry in the player's CrowdControl list or adds one, and only a new
 * entry goes through StartCrowdControl, the sound and the message. The two Buff methods work alike
 * on the Buff list through StartOrRefreshBuff, whose result says whether an icon is to be drawn.
 * Without a player no crowd control or buff starts; without InterFace_Buff they run with no icon.
 */
using System.Globalization;

namespace Tessivar.Game;

public sealed partial class GameManager
{
    private const int CrowdControlMessage = 6;
    private const string BuffIcon = "Buff";

    // Seconds between two losses, and the share of full health that each takes.
    private static readonly (float Seconds, float Share) PoisonDamage = (2, 0.01f);
    /// <summary>
    /// With 1000 full health, poison takes 10 every 2 seconds and venom 20 every half second, so 5
    /// against 40 a second.
    /// </summary>
    private static readonly (float Seconds, float Share) VenomDamage = (0.5f, 0.02f);

    /// <summary>
    /// Grab has no entry, so it starts with neither sound nor message.
    /// </summary>
    private static readonly Dictionary<CC, (string Sound, int Text)> Announcements = new()
    {
        [CC.Rooted] = (SoundIds.Restraint, Texts.Rooted),
        [CC.Poison] = (SoundIds.Poison, Texts.Poisoned),
        [CC.Venom] = (SoundIds.Venom, Texts.Envenomed),
        [CC.Slowed] = (SoundIds.Slow, Texts.Slowed),
        [CC.Knuckback_Fixed] = (SoundIds.Knockback, Texts.KnockedBack),
        [CC.Knuckback_Relative] = (SoundIds.Knockback, Texts.KnockedBack),
        [CC.Abyss] = (SoundIds.Abyss, Texts.InAbyss),
        [CC.Darkness] = (SoundIds.Abyss, Texts.InDarkness),
    };

    /// <summary>Puts a crowd control on the hero. A kind that is already running is only extended, whatever its strength.</summary>
    public void CC_Apply(CC ccType, string sprite, float cc_Second, float cc_Coefficient, bool setSprite, Vec2 dir)
    {
        if (!Hero.state.Start || Player is not { } player)
            return;

        foreach (SetCrowdControl running in player.CrowdControl)
        {
            if (running.CC_Type != ccType)
                continue;

            // The longer time wins: with 3 seconds left, a new 2 leaves 3 and a new 5 makes it 5.
            // The coefficient stays that of the first one.
            running.CC_Duration = Math.Max(running.CC_Duration, cc_Second);
            if (setSprite)
                CrowdControl_Extend(sprite, running.CC_Duration);
            // Leaving here keeps StartCrowdControl from running again, which would set off another
            // DotDamageReduce or Knuckback for the same entry.
            return;
        }

        var entry = new SetCrowdControl { CC_Type = ccType, CC_Duration = cc_Second, CC_Coefficient = cc_Coefficient };
        player.CrowdControl.Add(entry);
        StartCrowdControl(player, entry, dir);
        if (Announcements.TryGetValue(ccType, out var announcement))
        {
            SoundManager.Instance.PlaySound(announcement.Sound);
            player.FontSpawn_Message(Txt_Data.Instance.DisPlayTalk(announcement.Text) + "!", CrowdControlMessage);
        }
        if (setSprite)
            CrowdControl_Add(ccType, sprite, cc_Second);
    }

    public void Buff_Continuous(string sprite, float buffSecond)
    {
        // The sprite doubles as the buff's name, so two buffs with one sprite count as the same
        // buff.
        if (StartOrRefreshBuff(sprite, buffSecond))
            InterFace_Buff?.DisPlayBuffDeBuff_Continuous(BuffIcon, sprite, buffSecond);
    }

    public void Buff_CountAndContinuous(string buffName, int buffCount, float buffSecond)
    {
        // The count goes only to the icon; the entry in the Buff list keeps just the name and the
        // seconds.
        string count = buffCount.ToString(CultureInfo.InvariantCulture);
        if (StartOrRefreshBuff(buffName, buffSecond))
            InterFace_Buff?.DisPlayBuffDeBuff_CountAndContinuous(BuffIcon, buffName, count, buffSecond);
    }

    /// <summary>Shows only the icon; <see cref="CC_Apply"/> starts the effect.</summary>
    public void CrowdControl_Add(CC ccType, string sprite, float second) => InterFace_Buff?.CrowdControl_Add(sprite, second);

    public void CrowdControl_Extend(string sprite, float second) => InterFace_Buff?.CrowdControl_Extend(sprite, second);

    public void ArtifactBuff_Cancle() => InterFace_Buff?.ArtifactBuff_Cancle();

    /// <summary>Redraws the icons of what lasts for the whole run.</summary>
    public void Buff_DungeonEndless()
    {
        if (!Game.InTown)
            InterFace_Buff?.CheckBuff_DungeonEndless();
    }

    /// <summary>Shows an effect of the player's pools for some seconds.</summary>
    public void PlayerEffect_CC(string tag, float second)
    {
        if (PlayerObjectPooler.Instance.SpawnFromPool<Timer_Second>(tag) is not { } effect)
            return;

        // Set before the node goes active, so that the effect has its time from the start.
        effect.Second = second;
        effect.Node.Active = true;
    }

    private static void StartCrowdControl(Player player, SetCrowdControl entry, Vec2 dir)
    {
        PlayerData.CrowdControl flags = Hero.crowdControl;
        switch (entry.CC_Type)
        {
            case CC.Rooted:
                flags.Rooted = true;
                player.SpawnCC(CC.Rooted);
                break;
            case CC.Poison:
                flags.Poison = true;
                // The loss is worked out once, from TotalMaxHp at the moment the poison starts.
                player.DotDamageReduce(CC.Poison, PoisonDamage.Seconds, Stats.TotalMaxHp * PoisonDamage.Share);
                break;
            case CC.Venom:
                flags.Venom = true;
                player.DotDamageReduce(CC.Venom, VenomDamage.Seconds, Stats.TotalMaxHp * VenomDamage.Share);
                break;
            case CC.Slowed:
                // A percentage, which DataLimit brings down to 99 at most.
                flags.Slowed = entry.CC_Coefficient;
                break;
            // Both kinds act alike here and set no flag; they are the only ones to use dir.
            case CC.Knuckback_Fixed or CC.Knuckback_Relative:
                player.Damaged();
                player.Knuckback(dir, entry.CC_Duration, entry.CC_Coefficient);
                break;
            case CC.Grab:
                flags.Grab = true;
                player.Damaged();
                break;
            case CC.Abyss:
                flags.Abyss = true;
                break;
            case CC.Darkness:
                flags.Darkness = true;
                player.SpawnCC(CC.Darkness);
                break;
        }
    }

    /// <summary>True when the buff is new. A running one takes the new duration, even a shorter one, and keeps its icon.</summary>
    private bool StartOrRefreshBuff(string name, float seconds)
    {
        // False here too, so that the callers draw no icon for a buff that was not added.
        if (Player is not { } player)
            return false;

        if (player.Buff.Find(buff => buff.Buff_Name == name) is { } running)
        {
            // CC_Apply keeps the longer time instead: here, with 10 seconds left, a new 4 makes it
            // 4.
            running.Buff_Duration = seconds;
            return false;
        }
        player.Buff.Add(new() { Buff_Name = name, Buff_Duration = seconds });
        return true;
    }
}
