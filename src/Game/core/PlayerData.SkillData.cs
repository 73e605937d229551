namespace Tessivar.Game;

public sealed partial class PlayerData
{
    /// <summary>One skill slot.</summary>
    public sealed class SkillData
    {
        public int Idx { get; set; }
        public string Unique_Id { get; set; } = "";
        public int Comment { get; set; }
        public int Use_Ap { get; set; }

        /// <summary>Seconds since the last use; the slot is ready once this reaches <see cref="Cooltime"/>.</summary>
        public float CurrentCooltime { get; set; }

        public float Cooltime { get; set; }
    }
}
