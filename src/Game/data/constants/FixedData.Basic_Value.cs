namespace Tessivar.Game;

public sealed partial class FixedData
{
    /// <summary>The tuning constants of the basic table; each is keyed by its own name.</summary>
    public sealed class Basic_Value
    {
        public float MoveButton_Scale { get; set; }
        public List<float> MoveButton_Position { get; set; } = [];
        public float AttackButton_Scale { get; set; }
        public List<float> AttackButton_Position { get; set; } = [];
        public float JumpButton_Scale { get; set; }
        public List<float> JumpButton_Position { get; set; } = [];
        public float RollButton_Scale { get; set; }
        public List<float> RollButton_Position { get; set; } = [];
        public float ArtifactButton1_Scale { get; set; }
        public List<float> ArtifactButton1_Position { get; set; } = [];
        public float ArtifactButton2_Scale { get; set; }
        public List<float> ArtifactButton2_Position { get; set; } = [];
        public float ChangeButton_Scale { get; set; }
        public List<float> ChangeButton_Position { get; set; } = [];

        public int Basic_CirtDamage { get; set; }
        public int Basic_Hp { get; set; }
        public int Basic_Sp { get; set; }
        public int Basic_SpRecovery { get; set; }
        public int Basic_CritPercent { get; set; }
        public int Basic_Ap { get; set; }
        public int Basic_MoveSpeed { get; set; }
        public int Basic_AttackSpeed { get; set; }
        public float Basic_RollLength { get; set; }
        public int Basic_RollSp { get; set; }
        public int Basic_JumpAttackSp { get; set; }
        public float Basic_RollImmortalTime { get; set; }
        public int Basic_DungeonInventory { get; set; }

        public int Refund_Hero { get; set; }
        public int Refund_Pet { get; set; }
        public int Max_Level { get; set; }

        /// <summary>The percent chance that an area has this room, as for the five that follow.</summary>
        public int Room_Challenge { get; set; }

        public int Room_MiniGame { get; set; }
        public int Room_Sacrifice { get; set; }
        public int Room_Tammy { get; set; }
        public int Room_Library { get; set; }

        /// <summary>The locked room's, 0: the scene holds no such room, so no area may draw it.</summary>
        public int Room_Lock { get; set; }

        public List<int> RandomBox_Count { get; set; } = [];
        public List<int> RandomBox_NeedTerra { get; set; } = [];

        /// <summary>Power and critical damage per point, then the cap of critical damage.</summary>
        public List<float> Coefficient_Str { get; set; } = [];

        /// <summary>Critical chance, stamina and armour pierce per point, then the cap of stamina.</summary>
        public List<float> Coefficient_Dex { get; set; } = [];

        /// <summary>Defence, health and damage reduction per point, then the caps of that reduction and of health.</summary>
        public List<float> Coefficient_Hp { get; set; } = [];

        /// <summary>Magic power and attack points per point, then the cap of attack points.</summary>
        public List<float> Coefficient_Int { get; set; } = [];
    }
}
