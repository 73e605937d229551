namespace Tessivar.Tests;

/// <summary>
/// What the clock should pay, kept apart from the game: the trusted present as the rules define it, the days paid and the days
/// passed over, the attendance's month and claims, the advert counts, and how much trusted time each running timer has seen.
/// It is fed only the clock's readings as each tick of the game took them, whether a server's answer was taken, and where the
/// player is; it never reads what the game decided.
/// </summary>
internal sealed class ClockModel
{
    public static readonly TimeSpan StepBack = TimeSpan.FromDays(30);
    public static readonly int[] AdvertsPerDay = [5, 3, 5];

    // Every day up to this one counts as paid: a new game pays the day it is made on, or if no clock was trusted then, the day of
    // the first trusted present.
    private static readonly int FirstDay = new DateOnly(1970, 1, 1).DayNumber;

    private int paidUpTo;
    private bool anyPaid;
    private readonly SortedSet<int> paid = [];
    private readonly HashSet<int> passed = [];

    /// <param name="newGameNextDay">Null for a new game made while no clock was trusted.</param>
    public ClockModel(DateTime? newGameNextDay, int cooldownRows, int newGameDays)
    {
        (paidUpTo, Days) = (newGameNextDay is { } next ? DayNumber(next) - 1 : int.MaxValue, newGameDays);
        Cooldowns = new Timed?[cooldownRows];
    }

    /// <summary>The latest trusted moment, in whole seconds; null until a trusted clock has been read.</summary>
    public DateTime? Latest { get; private set; }

    public int Days { get; private set; }

    /// <summary>The cells claimed in the board's month: that of the day whose gift it holds.</summary>
    public int Attendance => month is { } shown ? claims.GetValueOrDefault(shown) : 0;

    public bool Claimed { get; private set; }
    public int[] Adverts { get; } = [.. AdvertsPerDay];
    public bool Drawn { get; set; }
    public DateOnly? LastPaid { get; private set; }

    public Timed? FreeBox { get; set; }
    public Timed? AdBox { get; set; }
    public Timed?[] Cooldowns { get; }

    // The cells claimed in each calendar month, by year × 12 + month, which nothing takes back: a cell given twice, or a month
    // whose count is lost, shows as a count that differs from the game's.
    private readonly Dictionary<int, int> claims = [];
    private int? month;

    /// <summary>The present that a trusted reading gives, which the latest trusted moment then keeps.</summary>
    public DateTime Follow(DateTime reading)
    {
        bool takenRight = false;
        if (Latest is not { } latest || reading > latest)
        {
            Latest = reading;
        }
        else if (latest - reading > StepBack)
        {
            Latest = reading;
            takenRight = true;
        }
        DateTime present = Latest!.Value;
        foreach (Timed timer in Running())
            timer.See(present, takenRight);
        return present;
    }

    /// <summary>One tick of the game: the clock's reading as it took it, and whether that reading was trusted.</summary>
    public void Tick(DateTime reading, bool trusted, bool inTown)
    {
        if (!trusted)
            return;

        DateTime present = Follow(reading);

        // What lies further ahead than its own period past the present is brought back to it.
        foreach (Timed timer in Running())
            timer.Due = Min(timer.Due, present + timer.Period);
        if (!anyPaid)
            paidUpTo = Math.Min(paidUpTo, DayNumber(present));

        if (!inTown)
            return;
        for (int row = 0; row < Cooldowns.Length; row++)
        {
            if (Cooldowns[row] is { } cooldown && present >= cooldown.Due)
            {
                cooldown.MustHaveWaited(present);
                Cooldowns[row] = null;
            }
        }
        PayIfDue(present);
    }

    /// <summary>A claim on the attendance board, which reads no clock; it says whether the cell was given.</summary>
    public bool Claim(DateTime reading)
    {
        int shown = KnownMonth(reading);
        if (Attendance >= 28 || Claimed)
            return false;
        (claims[shown], Claimed) = (Attendance + 1, true);
        return true;
    }

    /// <summary>Whether a box or cooldown with this due moment is ready, for a present that is null while no clock is trusted.</summary>
    public static bool IsReady(Timed? timer, DateTime? present) => timer is null || present >= timer.Due;

    /// <summary>A timer started now: its period runs from the later of the reading and the latest trusted moment.</summary>
    public Timed Start(DateTime reading, TimeSpan period, bool trusted)
    {
        if (trusted)
            Follow(reading);
        DateTime from = Latest is { } latest && latest > reading ? latest : reading;
        // Trusted time is counted from the present, or while no clock is trusted, from the latest trusted moment, which the true
        // time cannot lie before; before any clock has ever been trusted there is nothing to count from.
        DateTime? counted = trusted ? from : Latest;
        return new Timed(from + period, period, counted);
    }

    public bool UseAdvert(int counter, int row, DateTime reading, bool trusted)
    {
        if (Adverts[counter] <= 0 || Cooldowns[row] is not null)
            return false;
        Adverts[counter]--;
        Cooldowns[row] = Start(reading, TimeSpan.FromMinutes(10), trusted);
        return true;
    }

    private IEnumerable<Timed> Running() => new[] { FreeBox, AdBox }.Concat(Cooldowns).OfType<Timed>();

    private void PayIfDue(DateTime present)
    {
        int today = DayNumber(present);
        // No save begins before the first day that its moments may hold, so a clock that reads a day before it pays nothing.
        if (today < FirstDay || today <= paidUpTo || paid.Contains(today) || passed.Contains(today))
            return;

        int? before = paid.GetViewBetween(int.MinValue, today - 1) is { Count: > 0 } earlier ? earlier.Max : null;
        int lastBefore = Math.Max(before ?? paidUpTo, paidUpTo);
        // The days of an absence of up to the longest step back are passed over, never to be paid.
        if (today - lastBefore <= StepBack.Days)
        {
            for (int day = lastBefore + 1; day < today; day++)
                passed.Add(day);
        }
        paid.Add(today);

        KnownMonth(present);
        month = MonthOf(DateOnly.FromDayNumber(today));
        anyPaid = true;
        LastPaid = DateOnly.FromDayNumber(today);
        Days++;
        Claimed = false;
        AdvertsPerDay.CopyTo(Adverts, 0);
        Drawn = true;
    }

    // The board's month is first known when it is first asked for, at a claim or a day change: that of the last day paid, which
    // before any day change is the new game's own, brought back to the trusted present as its timers are. A new game made while
    // no clock was trusted knows no day of its own until one is, and then takes the present's, the later of the reading and the
    // latest trusted moment.
    private int KnownMonth(DateTime reading)
    {
        if (month is { } known)
            return known;
        Drawn = true;
        DateTime present = Latest is { } latest && latest > reading ? latest : reading;
        month = MonthOf(LastPaid ?? DateOnly.FromDayNumber(paidUpTo == int.MaxValue ? DayNumber(present) : paidUpTo));
        return month.Value;
    }

    private static int MonthOf(DateOnly day) => day.Year * 12 + day.Month;

    private static int DayNumber(DateTime moment) => DateOnly.FromDateTime(moment).DayNumber;

    private static DateTime Min(DateTime one, DateTime other) => one < other ? one : other;

    /// <summary>A box or a cooldown that runs, with the trusted time that it has seen since it started.</summary>
    internal sealed class Timed(DateTime due, TimeSpan period, DateTime? counted)
    {
        private DateTime? high = counted;
        private TimeSpan waited;

        public DateTime Due { get; set; } = due;
        public TimeSpan Period { get; } = period;

        public void See(DateTime present, bool takenRight)
        {
            if (high is not { } seen)
                return;
            if (takenRight)
                high = present;
            else if (present > seen)
                (waited, high) = (waited + (present - seen), present);
        }

        /// <summary>Fails when the timer is ready before a trusted clock has shown its whole period, the present's included.</summary>
        public void MustHaveWaited(DateTime present)
        {
            if (high is not { } seen)
                return;
            TimeSpan total = waited + (present > seen ? present - seen : TimeSpan.Zero);
            if (total < Period)
                throw new InvalidOperationException($"A timer of {Period} due {Due} was ready at {present}, after {total} of trusted time since {seen}.");
        }
    }
}
