/*
 * Stores artifact effects as plain values: nothing in the class times, limits or ends them, so an
 * entry stays as last written. PlayerData gives its instance no setter, so effects are ended by
 * writing false or zero to the members, not by swapping the object.
 */
namespace Tessivar.Game;

public sealed partial class PlayerData
{
    /// <summary>The artifact effects that are running; a number counts stacks or charges, or is 1 while its effect lasts.</summary>
    public sealed class ArtifactBuffData
    {
        public bool ArtifactEffect { get; set; }
        public bool ShadowPartner { get; set; }
        public bool SilverClock { get; set; }
        public bool PhantomFeather { get; set; }
        public bool BerserkerBloodStone { get; set; }
        public bool ShadowHide { get; set; }
        public bool SilverPendant { get; set; }
        public bool SpikeArmor { get; set; }

        /// <summary>
        /// The setters take any number, so whoever lowers a count has to keep it from passing below
        /// zero, the value it starts with.
        /// </summary>
        public int PowerGlove { get; set; }
        public int LeatherGlove { get; set; }
        public int EnduranceGlove { get; set; }
        public int BerserkerGlove { get; set; }
        public int BerserkerDagger { get; set; }
        public int GrayBoots { get; set; }
        public int GrayCloak { get; set; }
        public int GrayGlove { get; set; }
        public int MusicalBox { get; set; }
        public int GuardianOrb { get; set; }
        public int NatureBlessing { get; set; }
        public int Combatboots { get; set; }
        public int ShoulderGuard { get; set; }
        public int IronHelmet { get; set; }
        public int OnslaughtRing { get; set; }
        public int RapidRing { get; set; }
        public int Tammy_Buff { get; set; }
    }
}
