/*
 * Holds plain values with no logic of their own: the scale and position of the on-screen buttons,
 * purchase and login counters, and the login type. It has no shared base, twin or Copy method and
 * does not implement IMirroredRecord, so it carries no row key.
 */
namespace Tessivar.Game;

public sealed partial class All_Data
{
    /// <summary>What belongs to this device and reaches neither the backend nor a cloud save.</summary>
    public sealed class Personal_Option
    {
        public bool Event_Popup_Open { get; set; }

        /// <summary>
        /// In a new record the scales are 0 and the position lists are empty rather than null, so a
        /// reader must allow for a list without coordinates.
        /// </summary>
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

        public int Purchase_Count { get; set; }
        public int Purchase_Fisrt_Reward_Day { get; set; }
        public bool Purchase_First_Reward_Get { get; set; }
        /// <summary>
        /// Starts at 1, unlike the counters around it, so a new record already stands on its first
        /// login day.
        /// </summary>
        public int Login_Day { get; set; } = 1;
        public int Open_Suspicious_Box { get; set; }
        public Login_Type Login_Type { get; set; } = Login_Type.None;
    }
}
