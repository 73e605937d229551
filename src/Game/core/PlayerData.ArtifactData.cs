namespace Tessivar.Game;

public sealed partial class PlayerData
{
    /// <summary>One artifact slot, empty while its id is.</summary>
    public sealed class ArtifactData
    {
        public string Unique_Id { get; set; } = "";
        public int Use_Ap { get; set; }
        public bool Ready { get; set; }

        /// <summary>Seconds since the last use; the slot is ready once this reaches <see cref="Cooltime"/>.</summary>
        public float CurrentCooltime { get; set; }

        public float Cooltime { get; set; }
    }
}
