namespace Tessivar.Game;

public sealed partial class FixedData
{
    /// <summary>The bonus that each soul gives while its hero plays.</summary>
    public sealed class Special_Value
    {
        public float Special_Wilhelm { get; set; }
        public int Special_Natalia { get; set; }
        public int Special_Hotaru { get; set; }
        public int Special_Tammy { get; set; }
    }
}
