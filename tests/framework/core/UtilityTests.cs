using Mirkel.Core.Runtime.Extensions;
using Mirkel.Core.Runtime.Utils;
using Mirkel.Core.Runtime.WeightedRandomization;

namespace WinterYard.Tests.Framework;

public class UtilityTests
{
    [Theory]
    [InlineData("999", NumberLengthType.Short, "999")]
    [InlineData("1000", NumberLengthType.Short, "1 K")]
    [InlineData("123456", NumberLengthType.Short, "123.45 K")]
    [InlineData("123456", NumberLengthType.Medium, "123,456")]
    [InlineData("1239999", NumberLengthType.Medium, "1.23 M")]
    [InlineData("1234567", NumberLengthType.Long, "1,234,567")]
    [InlineData("12000000000000", NumberLengthType.VeryLong, "12 T")]
    [InlineData("123456789012345678901234567890", NumberLengthType.VeryLong, "123.45 EE")]
    [InlineData("-999", NumberLengthType.Short, "-999")]
    [InlineData("-123456", NumberLengthType.Medium, "-123,456")]
    [InlineData("-123456", NumberLengthType.Short, "-123.45 K")]
    public void Big_numbers_are_grouped_or_shortened(string number, NumberLengthType length, string expected) =>
        Assert.Equal(expected, BigInteger.Parse(number).ToStringN0(length));

    [Fact]
    public void Letter_units_gain_a_letter_after_each_round_of_the_alphabet() =>
        Assert.Equal(["AA", "ZZ", "AAA", "AAAA"], new[] { 5, 30, 31, 57 }.Select(NumberConverter.GetUnit));

    [Theory]
    [InlineData("192.168.0.1", true)]
    [InlineData("at 1.2.3.4.5 now", true)]
    [InlineData("256.1.1.1", false)]
    [InlineData("10.0.0.256", false)]
    [InlineData("1.2.3", false)]
    public void An_address_is_found_anywhere_in_a_text(string text, bool expected) =>
        Assert.Equal(expected, IPValidator.IsValidIPAddress(text));

    [Theory]
    [InlineData(2048, 1536, 264f, DeviceType.Tablet)]
    [InlineData(1080, 2340, 400f, DeviceType.Phone)]
    [InlineData(1080, 1920, 100f, DeviceType.Phone)]
    public void A_tablet_is_large_and_squarish(int width, int height, float dpi, DeviceType expected)
    {
        (int Width, int Height, float Dpi) before = (Screen.Width, Screen.Height, Screen.Dpi);
        Screen.Resize(width, height, dpi);
        DeviceType type = DeviceUtils.GetDeviceType();
        Screen.Resize(before.Width, before.Height, before.Dpi);

        Assert.Equal(expected, type);
    }

    [Fact]
    public void A_shuffle_swaps_with_the_whole_list_and_draws_once_more_than_it_swaps()
    {
        List<string> expected = ["a", "b", "c", "d", "e"];
        Dice.Seed(11);
        int[] draws = [.. Enumerable.Range(0, expected.Count + 1).Select(_ => Dice.Range(0, expected.Count))];
        float following = Dice.Value;
        for (int i = 0; i < expected.Count; i++)
        {
            (expected[i], expected[draws[i]]) = (expected[draws[i]], expected[i]);
        }

        Dice.Seed(11);

        Assert.Equal(expected, GameHelper.MixStringList(["a", "b", "c", "d", "e"]));
        Assert.Equal(following, Dice.Value);
    }

    [Fact]
    public void Weighted_picks_follow_the_latest_weights()
    {
        var picker = new WeightedRandomizer<string>(maxValue: 1, seed: 5);
        foreach ((string value, int weight) in new[] { ("never", 9), ("rare", 1), ("common", 3), ("never", 0) })
        {
            picker.AddOrUpdateValue(value, weight);
        }

        string?[] picks = [.. Enumerable.Range(0, 2000).Select(_ => picker.GetRandom())];

        Assert.Equal(["common", "rare"], picks.Distinct().Order());
        Assert.InRange(picks.Count(pick => pick == "rare"), 430, 570);
        picker.ClearElementList();
        Assert.Null(picker.GetRandom());
    }

    [Fact]
    public void Lists_of_pairs_go_to_json_and_back()
    {
        string json = GameHelper.ToJson([new PairIntLong(3, 9_000_000_000)]);
        PairIntLong read = Assert.Single(GameHelper.FromJson<PairIntLong>(json));

        Assert.Equal("""{"Items":[{"_key":3,"_value":9000000000}]}""", json);
        Assert.Equal((3, 9_000_000_000), (read.Key, read.Value));
        Assert.All(new[] { null, "", "{}" }, nothing => Assert.Empty(GameHelper.FromJson<int>(nothing)));
    }

    [Fact]
    public void Resizing_a_stretched_rectangle_keeps_its_pivot_in_place()
    {
        var parent = new Node("Parent");
        parent.Rect.Size = new Vector2(100f, 40f);
        UiRect rect = parent.Child("Child").Rect;
        rect.Pivot = new Vector2(0.25f, 0.5f);
        rect.Stretch();

        rect.SetWidth(200f);

        Assert.Equal((new Vector2(-25f, 0f), new Vector2(75f, 0f), 40f), (rect.OffsetMin, rect.OffsetMax, rect.GetHeight()));
    }
}
