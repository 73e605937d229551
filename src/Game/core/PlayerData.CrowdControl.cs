/*
 * Records hostile effects as independent flags and values, so several can hold at once, and resets
 * them together through Clear.
 */
namespace Tessivar.Game;

public sealed partial class PlayerData
{
    /// <summary>The hostile effects that hold the hero.</summary>
    public sealed class CrowdControl
    {
        public bool Rooted { get; set; }
        public bool Poison { get; set; }
        public bool Venom { get; set; }

        /// <summary>Percent of run speed lost.</summary>
        public float Slowed { get; set; }

        public bool Knuckback { get; set; }
        public bool Grab { get; set; }
        public Vec2 GrabPos { get; set; }
        public bool Abyss { get; set; }
        public bool Darkness { get; set; }

        /// <summary>
        /// Works in place because PlayerData gives its instance no setter. An effect added to the
        /// class must be reset here too, or it would outlast the call.
        /// </summary>
        public void Clear()
        {
            Rooted = Poison = Venom = Knuckback = Grab = Abyss = Darkness = false;
            Slowed = 0;
            GrabPos = Vec2.Zero;
        }
    }
}
