namespace WinterYard.Tests;

public class MonkeyTests
{
    /// <summary>One seed for each kind of starting point.</summary>
    public static TheoryData<int> Seeds => [1, 2, 3, 4, 5, 6];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Random_play_breaks_nothing(int seed)
    {
        string? failure = MonkeyRun.Play(seed, minutes: 5f);
        Assert.True(failure is null, failure);
    }
}
