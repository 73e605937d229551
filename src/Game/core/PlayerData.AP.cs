namespace Tessivar.Game;

public sealed partial class PlayerData
{
    /// <summary>The hero's gauges and derived stats; "Basic" values are before bonuses and "Total" values after them.</summary>
    public sealed class AP
    {
        public float JumpForce { get; set; }
        public int Stat_TotalStr { get; set; }
        public int Stat_TotalDex { get; set; }
        public int Stat_TotalHp { get; set; }
        public int Stat_TotalInt { get; set; }

        public int BasicMaxHp { get; set; }
        public int TotalMaxHp { get; set; }
        public int Hp { get; set; }
        public int BasicMaxSp { get; set; }
        public int TotalMaxSp { get; set; }
        public int Sp { get; set; }
        public int MaxAp { get; set; }
        public int Ap { get; set; }
        public int BasicSpRecovery { get; set; }
        public int TotalSpRecovery { get; set; }

        public int BasicMoveSpeed { get; set; }
        public int TotalMoveSpeed { get; set; }
        public int BasicAttackSpeed { get; set; }
        public int TotalAttackSpeed { get; set; }
        public float BasicRollLength { get; set; }
        public float TotalRollLength { get; set; }
        public float BasicRollImmortalTime { get; set; }
        public float TotalRollImmortalTime { get; set; }
        public int BasicRollSp { get; set; }
        public int TotalRollSp { get; set; }
        public int BasicJumpAttackSp { get; set; }
        public int TotalJumpAttackSp { get; set; }

        public int BasicPower { get; set; }
        public int TotalPower { get; set; }
        public int BasicMagicPower { get; set; }
        public int TotalMagicPower { get; set; }
        public int BasicCritPercent { get; set; }
        public int TotalCritPercent { get; set; }
        public int BasicCritDamage { get; set; }

        /// <summary>Percent of an ordinary blow.</summary>
        public int TotalCritDamage { get; set; }

        public int TotalArmorPierce { get; set; }

        /// <summary>Percent of the damage dealt.</summary>
        public float LifeSteal { get; set; }

        public int BasicDefence { get; set; }
        public int TotalDefence { get; set; }

        /// <summary>A fraction from 0 to 1, as is <see cref="TrapReduce"/>.</summary>
        public float DamageReduce { get; set; }

        public float TrapReduce { get; set; }

        /// <summary>A fraction: 0.1 is a tenth more.</summary>
        public float TotalExpUp { get; set; }

        /// <summary>A whole multiple: 1 doubles the gold.</summary>
        public int TotalGoldUp { get; set; }

        public int TotalJewelUp { get; set; }
        public int BasicLootUp { get; set; }

        /// <summary>Added to a drop roll out of 100,000.</summary>
        public int TotalLootUp { get; set; }

        /// <summary>How far the pet draws pickups in.</summary>
        public float Magnet { get; set; }

        /// <summary>The fraction of power that the soul of the hero in play adds.</summary>
        public float SoulPower { get; set; }

        public float Special_Wilhelm { get; set; }
        public int Special_Natalia { get; set; }
        public int Special_Hotaru { get; set; }
        public int Special_Tammy { get; set; }
    }
}
