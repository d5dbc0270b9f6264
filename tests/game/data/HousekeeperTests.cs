/*
 * Pins how amounts, times and crew names are turned into the text shown to the player.
 */
namespace WinterYard.Tests;

public sealed class HousekeeperTests
{
    /// <summary>
    /// Digits past the second decimal are cut off, so 999,999 reads 999.99K and not 1000.00K.
    /// Negative amounts are not shortened.
    /// </summary>
    [Theory]
    [InlineData(0f, "0")]
    [InlineData(-0.4f, "0")]
    [InlineData(-1500f, "-1500")]
    [InlineData(999.4f, "999")]
    [InlineData(1_000f, "1.00K")]
    [InlineData(1_050f, "1.05K")]
    [InlineData(12_345f, "12.34K")]
    [InlineData(999_999f, "999.99K")]
    [InlineData(1_000_000f, "1.00M")]
    [InlineData(2_500_000_000f, "2.50B")]
    [InlineData(4_611_686_018_427_387_904f, "4611686018.42B")]
    [InlineData(1e30f, "1000000015047466219876.68B")]
    public void Amounts_are_shortened_and_never_rounded_up(float amount, string text) =>
        Assert.Equal(text, Housekeeper.ConvertFloatToString(amount));

    /// <summary>
    /// Whole hours are dropped, so 3,661 seconds read 01:01, and negative times read as zero.
    /// </summary>
    [Theory]
    [InlineData(75f, "01:15")]
    [InlineData(59.9f, "00:59")]
    [InlineData(59.9996f, "01:00")]
    [InlineData(3661f, "01:01")]
    [InlineData(-5f, "00:00")]
    public void Times_show_minutes_and_seconds(float seconds, string text) =>
        Assert.Equal(text, Housekeeper.CustomTimeValueString(seconds));

    /// <summary>
    /// None and a number beyond the crews both give an empty name.
    /// </summary>
    [Theory]
    [InlineData(TypeCrew.None, "")]
    [InlineData(TypeCrew.GreatCrane, "Great Crane")]
    [InlineData((TypeCrew)16, "")]
    public void Only_real_crews_have_a_name(TypeCrew type, string name) =>
        Assert.Equal(name, Housekeeper.ConvertTypeCrewToName(type));
}
