/*
 * Gives each artifact a typed place for its numbers: a single float where one is enough, a list
 * where it has several. As percentages are fractions, 25 percent is held as 0.25 and can be
 * multiplied without dividing by 100. A list carries no names for its elements, so their order is
 * part of its meaning.
 */
namespace Tessivar.Game;

public sealed partial class FixedData
{
    /// <summary>The coefficients of each artifact, with percentages as fractions.</summary>
    public sealed class Artifact_Value
    {
        /// <summary>
        /// The key is spelled "LightningOrb" while the property says LightingOrb, so the attribute
        /// has to state it.
        /// </summary>
        [RowKey("LightningOrb")] public List<float> Artifact_LightingOrb { get; set; } = [];
        /// <summary>
        /// A single value starts at 0, which cannot be told from a coefficient that really is 0.
        /// </summary>
        public float Artifact_BlizzardOrb { get; set; }
        public float Artifact_ExplosionOrb { get; set; }
        public float Artifact_SmiteGlove { get; set; }
        public float Artifact_SilverPick { get; set; }
        /// <summary>
        /// Starts empty rather than null: a loop over it does nothing, but taking an element before
        /// it is filled throws.
        /// </summary>
        public List<float> Artifact_EndBook { get; set; } = [];
        public float Artifact_ShadowPartner { get; set; }
        public List<float> Artifact_QuestionablePotion { get; set; } = [];
        public List<float> Artifact_QuestionableOrb { get; set; } = [];
        public List<float> Artifact_QuestionablePendant { get; set; } = [];
        public float Artifact_MagicBag { get; set; }
        public float Artifact_PowerGlove { get; set; }
        public List<float> Artifact_PotionSmall { get; set; } = [];
        public List<float> Artifact_PotionMiddle { get; set; } = [];
        public List<float> Artifact_PotionBig { get; set; } = [];
        public float Artifact_PotionCharge { get; set; }
        /// <summary>
        /// Another key that the property name does not give, "LeatherGlove" against LeatherGolve.
        /// </summary>
        [RowKey("LeatherGlove")] public List<float> Artifact_LeatherGolve { get; set; } = [];
        public List<float> Artifact_EnduranceGlove { get; set; } = [];
        public List<float> Artifact_BerserkerGlove { get; set; } = [];
        public List<float> Artifact_BerserkerDagger { get; set; } = [];
        public float Artifact_GrayBoots { get; set; }
        public float Artifact_GrayCloak { get; set; }
        public float Artifact_GrayGlove { get; set; }
        public float Artifact_MusicalBox { get; set; }
        public float Artifact_GuardianOrb { get; set; }
        public float Artifact_NatureBlessing { get; set; }
        public List<float> Artifact_SilverPendant { get; set; } = [];
        public float Artifact_Combatboots { get; set; }
        public float Artifact_ShoulderGuard { get; set; }
        public List<float> Artifact_IronHelmet { get; set; } = [];
        public float Artifact_SpikeArmor { get; set; }
        public float Artifact_OnslaughtRing { get; set; }
        public float Artifact_RapidRing { get; set; }
        public float Artifact_SaverOrb { get; set; }
    }
}
