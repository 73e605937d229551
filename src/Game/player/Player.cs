/*
 * Holds the hero's ailments, buffs and enemies, and the node that marks his centre, for other
 * components to read. Its methods have empty bodies, so calling them changes none of this.
 */
namespace Tessivar.Game;

/// <summary>The hero controller.</summary>
public sealed class Player : Component
{
    // TODO: the behaviour.
    public List<SetCrowdControl> CrowdControl { get; } = [];
    public List<SetBuff> Buff { get; } = [];

    public void PlayerChange(string changeCharacter, bool reset) { }
    public void ResurrectionCheck() { }
    public void MagicObjectOption() { }
    public void Damaged() { }
    public void Knuckback(Vec2 dir, float ccSecond, float coefficient) { }
    public void DotDamageReduce(CC ccType, float second, float damaged) { }
    public void SpawnCC(CC ccType) { }
    public void FontSpawn_Message(string message, int type) { }
    public List<Node> EnemyList { get; set; } = [];
    /// <summary>
    /// Must be set before anything aims at the hero: a returning C4_Skill2 reads its position in
    /// each frame.
    /// </summary>
    public Node CenterPos { get; set; } = null!;
    public void TakeDamage(float damage, float coefficient, float immortalTime) { }
    public void Heal_Hp(int amount) { }
    public void AllCC_Cancel() { }
    public void Change_Cancel() { }
}
