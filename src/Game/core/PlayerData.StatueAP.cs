namespace Tessivar.Game;

public sealed partial class PlayerData
{
    /// <summary>How often each statue's blessing has been taken in this run.</summary>
    public sealed class StatueAP
    {
        public int Robber { get; set; }
        public int Warrior { get; set; }
        public int Vostrake { get; set; }
        public int InSight { get; set; }
        public int Fairy { get; set; }
        public int Death { get; set; }
    }
}
