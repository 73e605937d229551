using System.Text.Json.Serialization;

namespace Tessivar.Game;

public sealed partial class All_Data
{
    /// <summary>The saved timers.</summary>
    public sealed class Timer : TimerFields, IMirroredRecord
    {
        /// <summary>Advert rewards of terranite, immunestone and gold.</summary>
        public static IReadOnlyList<int> RewardsPerDay { get; } = [5, 3, 5];

        [JsonIgnore] public string inDate { get; set; } = "";

        public void Copy(Timer_T t) => RecordCopy.Fields<TimerFields>(t, this);

        /// <summary>Starts an experience book for some seconds, in place of any that is running.</summary>
        public void ExpBuffTimer(float time, string Sprite)
        {
            Exp_Up = true;
            Exp_Up_Time = RealTimer.After(TimeSpan.FromSeconds(time));
            Exp_Up_Sprite = Sprite;
            Instance.Commit(SavePart.Timer, nameof(Exp_Up), nameof(Exp_Up_Time), nameof(Exp_Up_Sprite));
        }
    }

    /// <summary>The backend's twin of <see cref="Timer"/>.</summary>
    public sealed class Timer_T : TimerFields
    {
        public void Copy(Timer t) => RecordCopy.Fields<TimerFields>(t, this);
    }
}
