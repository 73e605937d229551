namespace Tessivar.Game;

/// <summary>The challenge room's waves.</summary>
public sealed class Challenge_Spawn : Component
{
    // TODO: the behaviour.
    public const int KillsToWin = 20;
    public void GetReward(Node target) { }
    public IEnumerator<Wait> MonsterSpawn(float second) { GameData.Instance.ClearChallange = true; yield break; }
}
