/*
 * Lets a developer refill Ap, spawn a boss room or jump to another scene; the boss actions do
 * nothing while there is no RoomManager.
 */
namespace Tessivar.Game;

/// <summary>The actions of the developers' map panel.</summary>
public sealed class MapAdditor : Component
{
    public RoomManager? Manager => GameManager.Instance.RoomManager;

    public void GaugeFull() => PlayerData.Instance.Ap.Ap = PlayerData.Instance.Ap.MaxAp;

    public void BossMap_Select(int num) => Manager?.BossRoomSpawn(num);

    public void BossMap_Random() => Manager?.BossRoomSpawn();

    public void GoTown() => World.Current.Scenes.Load(SceneNames.Town);

    public void GoDungeon(int Stage)
    {
        All_Data.Instance.m_SaveData.CurrentStage = Stage;
        // Stage is matched with Idx here but serves as a list position in DungeonSystem.Area, so
        // the two must agree.
        if (Txt_Data.Instance.Area.Find(row => row.Idx == Stage) is { } area)
            (GameData.Instance.Chapter, GameData.Instance.StageName) = (area.Chapter, area.StageName);
        World.Current.Scenes.Load(SceneNames.Dungeon);
    }
}
