/*
 * Keeps two sorts of value together: skill coefficients, which have setters and start at 0 or
 * empty, and effect tags, which are fixed in code.
 */
namespace Tessivar.Game;

public sealed partial class FixedData
{
    /// <summary>The coefficients of each skill, with percentages as fractions, and the pool tag of each hero's hit effect.</summary>
    public sealed class ChangeSkill_Value
    {
        public float Skill_BloodExplosion { get; set; }
        public float Skill_BloodLaser { get; set; }
        public List<float> Skill_Rapid { get; set; } = [];
        public float Skill_TripleCharge { get; set; }
        public float Skill_ShadowPartner { get; set; }
        public float Skill_ShurikenCyclone { get; set; }
        public List<float> Skill_Buyitem { get; set; } = [];
        public List<float> Skill_Sellitem { get; set; } = [];

        /// <summary>
        /// The endings follow no running number (Natalia's tag has none, the others C2, C4 and C5),
        /// so a tag cannot be worked out from a hero's position.
        /// </summary>
        public string Wilhelm_Effect_Unique_Id { get; } = "Effect_Attack1_C2";
        public string Natalia_Effect_Unique_Id { get; } = "Effect_Attack1";
        public string Hotaru_Effect_Unique_Id { get; } = "Effect_Attack1_C4";
        public string Tammy_Effect_Unique_Id { get; } = "Effect_Attack1_C5";
    }
}
