/*
 * Sends the hero on when he touches the collider: OnOverlapEnter stops him, raises the saved stage
 * number and starts the fade, then NextDungeonTimer waits half a second and begins loading the
 * dungeon scene.
 */
namespace Tessivar.Game;

/// <summary>The rest room's exit, which takes the hero to the run's next area.</summary>
public sealed class NextStage : Component
{
    private const float FadeSeconds = 0.5f;

    /// <summary>
    /// Set at the first touch, so a second overlap during the wait cannot raise CurrentStage twice.
    /// </summary>
    private bool isTaken;

    public IEnumerator<Wait> NextDungeonTimer(float second)
    {
        yield return Wait.Seconds(second);
        if (GameManager.Instance.DungeonSystem is not { } dungeon)
            yield break;

        StartRoutine(dungeon.LoadAsyncScene(screenOn: false, SceneNames.Dungeon));
        dungeon.NextDungeonText.Node.Active = true;
    }

    protected override void OnOverlapEnter(Collider other)
    {
        if (isTaken || other.Tag != Tags.Player)
            return;

        isTaken = true;
        PlayerData.Instance.state.Start = false;
        All_Data.Instance.m_SaveData.CurrentStage++;
        SoundManager.Instance.PlaySound(SoundIds.Portal);
        GameManager.Instance.DungeonSystem?.FadeIn.Active = true;
        StartRoutine(NextDungeonTimer(FadeSeconds));
    }
}
