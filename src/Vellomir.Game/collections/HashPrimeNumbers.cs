namespace Utility;

/// <summary>The prime bucket counts a map grows through.</summary>
public static class HashPrimeNumbers
{
    // Each roughly one and a half times the last, so growth by doubling lands on one of them.
    private static readonly int[] primeTbl =
    [
        11,
        19,
        37,
        73,
        109,
        163,
        251,
        367,
        557,
        823,
        1237,
        1861,
        2777,
        4177,
        6247,
        9371,
        14057,
        21089,
        31627,
        47431,
        71143,
        106721,
        160073,
        240101,
        360163,
        540217,
        810343,
        1215497,
        1823231,
        2734867,
        4102283,
        6153409,
        9230113,
        13845163,
    ];

    /// <summary>Whether x is prime.</summary>
    public static bool TestPrime(int x)
    {
        if (x < 2)
            return false;
        if ((x & 1) == 0)
            return x == 2;
        // The root itself must be tried too, or the squares of odd primes pass.
        int top = (int)Math.Sqrt(x);
        for (int n = 3; n <= top; n += 2)
        {
            if (x % n == 0)
                return false;
        }
        return true;
    }

    /// <summary>The smallest prime that is at least x.</summary>
    public static int CalcPrime(int x)
    {
        if (x <= 2)
            return 2;
        // Candidates start at x itself, never below it; a wider counter lets the walk reach
        // the largest 32-bit integer, itself a prime, without wrapping.
        for (long i = x | 1; i <= int.MaxValue; i += 2)
        {
            if (TestPrime((int)i))
                return (int)i;
        }
        return x;
    }

    /// <summary>The first bucket count of the table that holds x, or a prime found beyond it.</summary>
    public static int ToPrime(int x)
    {
        foreach (int prime in primeTbl)
        {
            if (x <= prime)
                return prime;
        }
        return CalcPrime(x);
    }
}
