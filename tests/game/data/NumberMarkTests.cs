/*
 * Checks how large amounts are turned into short text, with a mark from the table or, where it has
 * none, with an exponent.
 */
using CsCheck;

namespace VornZededoz.Tests;

public sealed class NumberMarkTests : TableFixture
{
    /// <summary>
    /// Below 1000 the value is rounded to a whole number, though anything under 1 gives 0, and
    /// 999.6 becomes 1000 without a mark. From there on decimals are cut, so 1999.999 stays 1.99K,
    /// and are left out when both are zero. Infinity is shown as the largest double.
    /// </summary>
    [Theory]
    [InlineData(-5, "0")]
    [InlineData(0.7, "0")]
    [InlineData(12.5, "13")]
    [InlineData(999.6, "1000")]
    [InlineData(1500, "1.50K")]
    [InlineData(1999.999, "1.99K")]
    [InlineData(2300, "2.30K")]
    [InlineData(999_999, "999.99K")]
    [InlineData(1e6, "1M")]
    [InlineData(4_350_000, "4.35M")]
    [InlineData(999_999_999, "999.99M")]
    [InlineData(2.5e9, "2.50e9")]
    [InlineData(double.PositiveInfinity, "179.76e306")]
    [InlineData(double.NaN, "0")]
    public void NumbersAreCutToTwoDecimalsAndMarked(double value, string text)
    {
        Write("ExpMark/ExpMark", "0, ", "3,K", "6,M");
        Load();
        Assert.Equal(text, ExpMarkDataTable.Instance.ValueToStringWithExponent(value));
    }

    [Fact]
    public void AnAmountOfTwoDecimalsPrintsAsWrittenAtEveryMagnitude()
    {
        var marks = ExpMarkDataTable.Instance;
        // Covers 1.00 to 999.99 at exponents 3 to 303. For example, 230 and 1 give 2300, which
        // must print as 2.30e3 and not slip to 2.29 through floating-point error.
        Gen.Select(Gen.Int[100, 99_999], Gen.Int[1, 101])
            .Sample(
                (hundredths, thousands) =>
                {
                    var exponent = 3 * thousands;
                    var decimals = hundredths % 100 == 0 ? "" : $".{hundredths % 100:00}";
                    var text = $"{hundredths / 100}{decimals}e{exponent}";
                    Assert.Equal(text, marks.ValueToStringWithExponent(hundredths * Math.Pow(10, exponent - 2)));
                    Assert.Equal(text, marks.ValueToStringWithExponent(hundredths / 100.0, exponent));
                },
                iter: 20_000
            );
    }

    [Theory]
    [InlineData(12_345, 1.2345f, 4)]
    [InlineData(999.9, 9.999f, 2)]
    [InlineData(0.5, 0, 0)]
    public void ATotalSplitsAtItsFirstDigit(double total, float mantissa, int exponent) =>
        Assert.Equal((mantissa, exponent), ExpMarkDataTable.ExtractComponent(total));
}
