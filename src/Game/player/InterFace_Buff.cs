/*
 * Receives the calls that add, extend, apply, check and hide icons on the buff bar; the methods
 * return nothing and their bodies are empty, so a call leaves the game's state as it was.
 */
namespace Tessivar.Game;

/// <summary>The bar of buff and ailment icons.</summary>
public sealed class InterFace_Buff : Component
{
    // TODO: the behaviour.
    public void CrowdControl_Add(string sprite, float second) { }
    public void CrowdControl_Extend(string sprite, float second) { }
    public void DisPlayBuffDeBuff_Continuous(string type, string sprite, float second) { }
    public void DisPlayBuffDeBuff_CountAndContinuous(string type, string sprite, string count, float second) { }
    public void ArtifactBuff_Cancle() { }
    public void CheckBuff_DungeonEndless() { }
    public void ApplyBuff_Continuous(int idx, bool buffName, string type, string sprite) { }
    public void AllBuff_Check() { }
    public void AllBuff_Hide() { }
}
