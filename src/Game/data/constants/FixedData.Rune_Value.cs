/*
 * Keeps the strength of each rune apart from the number of copies that count. The strengths are
 * settable properties; the limits lie in the MaxCounts dictionary, and each MaxCount_ property
 * looks its own up under the name of the matching strength property. Both have to be filled before
 * use, since an unfilled strength is 0 or an empty list and a missing limit reads as 0.
 */
namespace Tessivar.Game;

public sealed partial class FixedData
{
    /// <summary>What one copy of each rune gives, with percentages as fractions, and how many copies count.</summary>
    public sealed class Rune_Value
    {
        /// <summary>
        /// ApHeal and HpHeal have no MaxCount_ property; a limit stored for them is reached only by
        /// name, as in MaxCount("ApHeal").
        /// </summary>
        public float ApHeal { get; set; }
        public float HpHeal { get; set; }
        public List<float> PowerUp { get; set; } = [];
        public float DamageReduce { get; set; }
        public float MoveSpeed { get; set; }
        public float MaxHp { get; set; }
        public float CritPercent { get; set; }
        public List<float> FireExplosion { get; set; } = [];
        public float Frozen { get; set; }
        public List<float> Lightning { get; set; } = [];
        public float AttackSpeed { get; set; }
        public float CritDamage { get; set; }
        public List<float> MagicSword { get; set; } = [];
        public float Resurrection { get; set; }
        public float TrapReduce { get; set; }
        public float MagicShield { get; set; }
        public float RollImmortal { get; set; }
        public float RollLength { get; set; }
        public List<float> Luck { get; set; } = [];
        public float AllStat { get; set; }
        public float ArmorPierce { get; set; }
        public float JumpAttackDamage { get; set; }
        public float AttackRange { get; set; }

        /// <summary>
        /// Looks up the key "PowerUp". Because nameof follows a rename, renaming a strength
        /// property also changes the key sought, and the keys in MaxCounts must change with it.
        /// </summary>
        public int MaxCount_PowerUp => MaxCount(nameof(PowerUp));
        public int MaxCount_DamageReduce => MaxCount(nameof(DamageReduce));
        public int MaxCount_MoveSpeed => MaxCount(nameof(MoveSpeed));
        public int MaxCount_MaxHp => MaxCount(nameof(MaxHp));
        public int MaxCount_CritPercent => MaxCount(nameof(CritPercent));
        public int MaxCount_FireExplosion => MaxCount(nameof(FireExplosion));
        public int MaxCount_Frozen => MaxCount(nameof(Frozen));
        public int MaxCount_Lightning => MaxCount(nameof(Lightning));
        public int MaxCount_AttackSpeed => MaxCount(nameof(AttackSpeed));
        public int MaxCount_CritDamage => MaxCount(nameof(CritDamage));
        public int MaxCount_MagicSword => MaxCount(nameof(MagicSword));
        public int MaxCount_Resurrection => MaxCount(nameof(Resurrection));
        public int MaxCount_TrapReduce => MaxCount(nameof(TrapReduce));
        public int MaxCount_MagicShield => MaxCount(nameof(MagicShield));
        public int MaxCount_RollImmortal => MaxCount(nameof(RollImmortal));
        public int MaxCount_RollLength => MaxCount(nameof(RollLength));
        public int MaxCount_Luck => MaxCount(nameof(Luck));
        public int MaxCount_AllStat => MaxCount(nameof(AllStat));
        public int MaxCount_ArmorPierce => MaxCount(nameof(ArmorPierce));
        public int MaxCount_JumpAttackDamage => MaxCount(nameof(JumpAttackDamage));
        public int MaxCount_AttackRange => MaxCount(nameof(AttackRange));

        /// <summary>
        /// Keys are compared with case, so "powerup" does not find "PowerUp". The dictionary cannot
        /// be swapped for another, but its entries can change.
        /// </summary>
        internal Dictionary<string, int> MaxCounts { get; } = [];

        /// <summary>
        /// An unknown or misspelled name gives 0 instead of throwing, the same answer as a stored
        /// limit of 0; a null name throws.
        /// </summary>
        public int MaxCount(string rune) => MaxCounts.GetValueOrDefault(rune);
    }
}
