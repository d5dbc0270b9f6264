using System.Text;

namespace Mirkel.Core.Runtime.Utils;

/// <summary>Time as whole seconds of local time since the start of 2015, week days, and durations as short texts.</summary>
public static class TimeUtils
{
    public const string dateFormat = "dd/MMM/yyyy";
    public const string timeFormat = "HH:mm:ss";
    public const int secondsPerMinute = 60;
    public const int secondsPerHour = 3600;
    public const int secondsPerDay = 86400;
    public const int secondPerWeek = 604800;

    const int DaysPerWeek = 7;

    static readonly DateTime Jan1st2015 = new(2015, 1, 1, 0, 0, 0, DateTimeKind.Local);
    static readonly StringBuilder strBuilder = new();

    static TimeUtils() => RunState.ClearAtEnd(() => deltaSecondsWithServer = 0);

    /// <summary>What to add to the device's clock to get the server's.</summary>
    public static int deltaSecondsWithServer { get; set; }

    public static void Setup(int currentTimeServer) =>
        deltaSecondsWithServer = currentTimeServer - (int)ConvertToTimeInSecondLong(Clock.Now);

    /// <summary>A date before the epoch wraps round; use <see cref="ConvertToTimeInSecondLong"/> for those.</summary>
    public static ulong ConvertToTimeInSecond(DateTime time) => unchecked((ulong)ConvertToTimeInSecondLong(time));

    public static long ConvertToTimeInSecondLong(DateTime time) => (time - Jan1st2015).Ticks / TimeSpan.TicksPerSecond;

    public static DateTime ConvertToDateTime(int timeSecond) => ConvertToDateTimeLong(timeSecond);

    public static DateTime ConvertToDateTimeLong(long timeSecond) => Jan1st2015.AddTicks(timeSecond * TimeSpan.TicksPerSecond);

    public static DateTime GetCurrentDateTime() => Clock.Now.AddSeconds(deltaSecondsWithServer);

    public static int GetCurrentTimeInSecond() => deltaSecondsWithServer + (int)ConvertToTimeInSecondLong(Clock.Now);

    public static long GetCurrentTimeInMilisecond() =>
        (Clock.Now - Jan1st2015).Ticks / TimeSpan.TicksPerMillisecond + deltaSecondsWithServer * TimeSpan.MillisecondsPerSecond;

    public static ulong GetTodayMidnightTimeInSecond() => GetMidnightTimeOfDate(GetCurrentDateTime());

    public static ulong GetMidnightTimeOfDate(DateTime date) => ConvertToTimeInSecond(date.Date);

    public static string GetDateTimeFormat() => dateFormat + " " + timeFormat;

    /// <summary>The next such day strictly after <paramref name="from"/>, at the same time of day.</summary>
    public static DateTime NextDayOfWeek(DateTime from, DayOfWeek dayOfWeek)
    {
        int days = dayOfWeek - from.DayOfWeek;
        return from.AddDays(days > 0 ? days : days + DaysPerWeek);
    }

    /// <summary>The English name of a day counted from Sunday as 0; empty for any other number.</summary>
    public static string GetDayOfWeekName(int day) => Enum.GetName((DayOfWeek)day) ?? "";

    /// <summary>Weeks run from Monday, yet asking for Sunday gives the day before that Monday.</summary>
    public static DateTime GetThisWeekDay(DateTime currentDate, DayOfWeek dow)
    {
        int today = currentDate.DayOfWeek == DayOfWeek.Sunday ? DaysPerWeek : (int)currentDate.DayOfWeek;
        return currentDate.AddDays((int)dow - today);
    }

    public static DateTime GetNextWeekDay(DateTime currentDate, DayOfWeek dow) =>
        GetThisWeekDay(currentDate, dow).AddDays(DaysPerWeek);

    public static DateTime GetPreviousWeekDay(DateTime currentDate, DayOfWeek dow) =>
        GetThisWeekDay(currentDate, dow).AddDays(-DaysPerWeek);

    public static DateTime StartOfWeek(DateTime dt, DayOfWeek startOfWeek) =>
        dt.Date.AddDays(-((DaysPerWeek + (dt.DayOfWeek - startOfWeek)) % DaysPerWeek));

    /// <summary>A duration in its largest units, such as "2d:7h" or "1m 1s". A separator with nothing after it stays.</summary>
    public static string FormatTime(long timeInSeconds)
    {
        if (timeInSeconds < 1)
        {
            return "0s";
        }

        long days = timeInSeconds / secondsPerDay;
        long hours = timeInSeconds % secondsPerDay / secondsPerHour;
        long minutes = timeInSeconds % secondsPerHour / secondsPerMinute;
        long seconds = timeInSeconds % secondsPerMinute;

        strBuilder.Clear();
        bool isComplete = AppendUnit(days, 'd', ":") || AppendUnit(hours, 'h', ":") || AppendUnit(minutes, 'm', " ");
        if (!isComplete)
        {
            AppendUnit(seconds, 's', "");
        }

        return strBuilder.ToString();
    }

    /// <summary>Appends a unit that is not zero, and says whether it was the second one, which ends the text.</summary>
    static bool AppendUnit(long count, char unit, string separator)
    {
        if (count == 0)
        {
            return false;
        }

        bool isSecondUnit = strBuilder.Length > 0;
        strBuilder.Append(count).Append(unit).Append(isSecondUnit ? "" : separator);
        return isSecondUnit;
    }
}
