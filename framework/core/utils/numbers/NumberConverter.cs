using System.Globalization;
using System.Text;

namespace Mirkel.Core.Runtime.Utils;

/// <summary>Writes very large integers as "123,456" or "1.23 M". Main thread only: the builders are shared.</summary>
public static class NumberConverter
{
    const int baseCount = 26;
    const int offset = 'A';
    const int GroupSize = 3;
    const int Decimals = 2;
    const int FirstLetterUnit = 5;
    const int FewestLetters = 2;

    static readonly StringBuilder unitBuilder = new();
    static readonly StringBuilder numberBuilder = new();

    public static string ToStringN0(this BigInteger bigInt, NumberLengthType lengthType)
    {
        string text = bigInt.ToString(CultureInfo.InvariantCulture);
        int digits = text.Length - SignLength(text);
        int maxLength = GetMaxLength(lengthType);
        return digits <= maxLength ? FormatBigNumberWithComma(text) : FormatBigNumberToWord(digits, maxLength, bigInt);
    }

    /// <summary>The most digits that are written out in full.</summary>
    public static int GetMaxLength(this NumberLengthType lengthType) => lengthType switch
    {
        NumberLengthType.Medium => 6,
        NumberLengthType.Long => 9,
        NumberLengthType.VeryLong => 12,
        _ => 3,
    };

    public static string FormatBigNumberWithComma(this string _numberStr)
    {
        int firstDigit = SignLength(_numberStr);
        numberBuilder.Clear().Append(_numberStr);
        for (int index = _numberStr.Length - GroupSize; index > firstDigit; index -= GroupSize)
        {
            numberBuilder.Insert(index, ',');
        }

        return numberBuilder.ToString();
    }

    /// <summary>The first of the <paramref name="_length"/> digits, cut after two decimals, and a unit.</summary>
    public static string FormatBigNumberToWord(int _length, int maxLength, BigInteger _number)
    {
        int unit = _length / GroupSize;
        if (_length > GroupSize && _length % GroupSize == 0)
        {
            unit--;
        }

        BigInteger hundredths = _number / MathUtils.PowBigInt(10, GroupSize * unit - Decimals);
        return numberBuilder.Clear()
            .AppendFormat(CultureInfo.InvariantCulture, "{0:#,###,##0.##} ", (float)hundredths / 100f)
            .Append(GetUnit(unit))
            .ToString();
    }

    /// <summary>The name of 1000 to the power of <paramref name="a"/>.</summary>
    public static string GetUnit(int a) => a switch
    {
        1 => "K",
        2 => "M",
        3 => "B",
        4 => "T",
        _ => ConvertToString(a - FirstLetterUnit),
    };

    /// <summary>The letter units in order: AA, BB and so on to ZZ, then AAA.</summary>
    public static string ConvertToString(int _number)
    {
        char letter = (char)(offset + _number % baseCount);
        return unitBuilder.Clear().Append(letter, Math.Max(_number / baseCount + FewestLetters, 0)).ToString();
    }

    static int SignLength(string number) => number.StartsWith('-') ? 1 : 0;
}
