namespace Tessivar.Game;

public sealed partial class PlayerData
{
    /// <summary>What the hero is doing and may do.</summary>
    public sealed class State
    {
        /// <summary>Play is allowed: input acts only while this is set.</summary>
        public bool Start { get; set; }

        public bool Talk { get; set; }
        public bool Event { get; set; }
        public bool Die { get; set; }

        public bool Idle { get; set; }
        public bool Run { get; set; }
        public bool Jumping { get; set; }
        public bool JumpAttack { get; set; }
        public bool Attack01 { get; set; }
        public bool Attack02 { get; set; }
        public bool Attack03 { get; set; }
        public bool Attack04 { get; set; }
        public bool ShootingAttack { get; set; }
        public bool Roll { get; set; }
        public bool Skill { get; set; }
        public bool Damage { get; set; }
        public bool OnGround { get; set; }

        public bool Immortal_Absolute { get; set; }
        public bool Immortal_Roll { get; set; }
        public bool Immortal_Damaged { get; set; }

        public bool Portal { get; set; }
        public bool MarketPortal { get; set; }
        public bool Statue { get; set; }
        public bool Simple_Interaction { get; set; }

        /// <summary>A resurrection by advert is still available in this run.</summary>
        public bool Resurrection_Ad { get; set; }

        /// <summary>A resurrection by stone is still available in this run.</summary>
        public bool Resurrection_Stone { get; set; }

        public bool Charge { get; set; }
        public bool ArriveCharge { get; set; }
        public Vec3 ChargePos { get; set; }

        /// <summary>The hero's scale when facing right.</summary>
        public Vec3 LocalScale { get; set; } = Vec3.One;
    }
}
