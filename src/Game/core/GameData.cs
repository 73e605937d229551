namespace Tessivar.Game;

/// <summary>The unsaved state of the running game and of the current dungeon run.</summary>
public sealed class GameData : CoreObject<GameData>
{
    /// <summary>Seconds that a hero change lasts, and that the wait after it lasts.</summary>
    public const float ChangeSeconds = 30;

    /// <summary>The frame's seconds on the game's own <see cref="TimeScale"/>.</summary>
    public static float Delta => Time.Delta * Instance.TimeScale;

    public string CurrentPlayer { get; set; } = "";

    /// <summary>The hero that a change leads to, or <see cref="HeroIds.None"/>.</summary>
    public string WaitingPlayer { get; set; } = "";

    /// <summary>Hero changes left in this run.</summary>
    public int ChangeCount { get; set; }

    /// <summary>Seconds left for the switch hero.</summary>
    public float ChangePoint { get; set; }

    /// <summary>Seconds until the next change is allowed.</summary>
    public float ChangeCoolTime { get; set; }

    public bool InputLeft { get; set; }
    public bool InputRight { get; set; }
    public bool InputAttack { get; set; }
    public bool NotMove { get; set; }
    public bool Button_Pressed { get; set; }
    public bool Ray_LeftCheck { get; set; }
    public bool Ray_RightCheck { get; set; }

    public bool Compass { get; set; }
    public bool Pocket { get; set; }
    public int CurrentGold { get; set; }
    public int CurrentTerranite { get; set; }
    public int CurrentExp { get; set; }

    /// <summary>The drawing order of the latest pickup.</summary>
    public int GoodsLayer { get; set; }

    public bool QuestSkip { get; set; }
    public bool CameraFree_X { get; set; }
    public bool CameraFree_Y { get; set; }
    public bool EarthQuake { get; set; }
    public bool InTown { get; set; }
    public bool InMarket { get; set; }
    public bool Storying { get; set; }
    public bool NearByNpc { get; set; }
    public bool Talk { get; set; }

    /// <summary>Whether a story's talk box is open. It holds the hero, and the time of his buffs stands still with him.</summary>
    public bool TalkBoxOpen { get; set; }
    public bool InventoryFull { get; set; }
    public bool ItemSelectMode { get; set; }

    /// <summary>The size of the minimap's camera.</summary>
    public float CameraSize { get; set; }

    public int DyingCount { get; set; }
    public float PlayingTime { get; set; }
    public string StageName { get; set; } = "";

    /// <summary>What was paid to enter the dungeon.</summary>
    public int CurrentStageImmuneStone { get; set; }

    /// <summary>Counts from 1 at the dungeon's first area.</summary>
    public int CurrentStageAreaNum { get; set; }

    public int Chapter { get; set; }
    public int NpcTalkNum { get; set; }
    public int RoomSize { get; set; }

    /// <summary>Two x limits, then two y limits.</summary>
    public float[] CurrentRoomLimitPos { get; set; } = new float[4];

    public bool MapReady { get; set; }
    public bool BossReady { get; set; }
    public bool BossDie { get; set; }
    public bool RuneSelect { get; set; }
    public int RuneSelectCount { get; set; }
    public bool ArtifactSelect { get; set; }

    /// <summary>Scales movers, timers and enemies on top of the engine's time scale, which also stops the pages and routines.</summary>
    public float TimeScale { get; set; }

    public bool ClearChallange { get; set; }
    public int ChallengeMonsterCount { get; set; }
    public int MiniGameCount { get; set; }
    public bool Meet_DungeonShop { get; set; }
    public bool Open_DungeonShop { get; set; }
    public bool LockReward { get; set; }

    /// <summary>The library's event is over, so its doors may open.</summary>
    public bool Library { get; set; }

    /// <summary>The town has not yet been set up since the last reset.</summary>
    public bool Active_FirstTime { get; set; }

    /// <summary>The bosses already met on this trip.</summary>
    public List<int> Spawned_BossList { get; set; } = [];
}
