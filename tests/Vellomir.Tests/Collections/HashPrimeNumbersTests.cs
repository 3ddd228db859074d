/*
 * Pins the prime helpers in HashPrimeNumbers at their edges: input below two, exact primes and the
 * top of the int range.
 */
using Utility;

namespace Vellomir.Tests.Collections;

public sealed class HashPrimeNumbersTests
{
    /// <summary>
    /// 25, 49 and 121 are squares of primes, so a divisor search that stopped short of the root
    /// would pass them.
    /// </summary>
    [Theory]
    [InlineData(-7, false)]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    [InlineData(9, false)]
    [InlineData(15, false)]
    [InlineData(25, false)]
    [InlineData(27, false)]
    [InlineData(49, false)]
    [InlineData(97, true)]
    [InlineData(121, false)]
    [InlineData(13845163, true)]
    [InlineData(2147483647, true)]
    public void TestPrime_tells_primes_from_the_rest(int x, bool prime) =>
        Assert.Equal(prime, HashPrimeNumbers.TestPrime(x));

    [Theory]
    [InlineData(0, 2)]
    [InlineData(2, 2)]
    [InlineData(8, 11)]
    [InlineData(24, 29)]
    [InlineData(25, 29)]
    [InlineData(13845164, 13845193)]
    [InlineData(2147483630, 2147483647)]
    [InlineData(2147483647, 2147483647)]
    public void CalcPrime_answers_the_first_prime_not_below_what_was_asked(int x, int prime) =>
        Assert.Equal(prime, HashPrimeNumbers.CalcPrime(x));

    /// <summary>
    /// 12 gives 19 though 13 is prime, and 75 gives 109 though 79 is, so the table skips primes;
    /// 13845164 gets the very next one.
    /// </summary>
    [Theory]
    [InlineData(-5, 11)]
    [InlineData(11, 11)]
    [InlineData(12, 19)]
    [InlineData(75, 109)]
    [InlineData(13845163, 13845163)]
    [InlineData(13845164, 13845193)]
    public void ToPrime_takes_the_table_then_searches_beyond_it(int x, int prime) =>
        Assert.Equal(prime, HashPrimeNumbers.ToPrime(x));
}
