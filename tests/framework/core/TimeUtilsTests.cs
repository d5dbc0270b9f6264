using Mirkel.Core.Runtime.Utils;

namespace WinterYard.Tests.Framework;

public class TimeUtilsTests
{
    [Theory]
    [InlineData(-3, "0s")]
    [InlineData(5, "5s")]
    [InlineData(60, "1m ")]
    [InlineData(61, "1m 1s")]
    [InlineData(3600, "1h:")]
    [InlineData(3601, "1h:1s")]
    [InlineData(3661, "1h:1m")]
    [InlineData(86400, "1d:")]
    [InlineData(86461, "1d:1m")]
    [InlineData(200000, "2d:7h")]
    public void A_duration_shows_its_two_largest_units(long seconds, string expected) =>
        Assert.Equal(expected, TimeUtils.FormatTime(seconds));

    [Fact]
    public void Seconds_count_from_the_start_of_2015_in_both_directions()
    {
        Assert.Equal(86400ul, TimeUtils.GetMidnightTimeOfDate(new DateTime(2015, 1, 2, 13, 0, 0)));
        Assert.Equal(ulong.MaxValue, TimeUtils.ConvertToTimeInSecond(new DateTime(2014, 12, 31, 23, 59, 58, 500)));
        Assert.Equal(new DateTime(2014, 12, 31), TimeUtils.ConvertToDateTime(-86400));
    }

    [Fact]
    public void The_server_offset_moves_the_current_time_until_the_run_ends()
    {
        using (HeadlessRun.Start(_ => { }))
        {
            TimeUtils.Setup(90000);

            Assert.Equal(90000, TimeUtils.GetCurrentTimeInSecond());
            Assert.Equal(90000, TimeUtils.GetCurrentTimeInMilisecond() / 1000);
            Assert.Equal(86400ul, TimeUtils.GetTodayMidnightTimeInSecond());
        }

        Assert.Equal(0, TimeUtils.deltaSecondsWithServer);
    }

    [Fact]
    public void Weeks_run_from_monday()
    {
        var sunday = new DateTime(2024, 3, 17, 15, 30, 0);

        Assert.Equal(sunday.AddDays(7), TimeUtils.NextDayOfWeek(sunday, DayOfWeek.Sunday));
        Assert.Equal(sunday.AddDays(-6), TimeUtils.GetThisWeekDay(sunday, DayOfWeek.Monday));
        Assert.Equal(sunday, TimeUtils.GetNextWeekDay(sunday, DayOfWeek.Sunday));
        Assert.Equal(sunday.AddDays(-8), TimeUtils.GetPreviousWeekDay(sunday, DayOfWeek.Saturday));
        Assert.Equal(new DateTime(2024, 3, 11), TimeUtils.StartOfWeek(sunday, DayOfWeek.Monday));
        Assert.Equal(["", "Sunday", "Saturday", ""], new[] { -1, 0, 6, 7 }.Select(TimeUtils.GetDayOfWeekName));
    }
}
