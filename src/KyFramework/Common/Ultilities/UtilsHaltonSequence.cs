namespace KyFramework;

/// <summary>Evenly spread points in the unit cube: the Halton sequence in bases 2, 3 and 5.</summary>
public static class UtilsHaltonSequence
{
    public static Vector3 currentPosition;

    private static long _base2;
    private static long _base3;
    private static long _base5;

    /// <summary>Steps to the next point and gives its index. An axis follows the sequence only if every call asks for it.</summary>
    public static long Increment(bool useX, bool useY, bool useZ)
    {
        _base2++;
        _base3++;
        _base5++;

        if (useX)
            StepBinary(ref currentPosition.X);
        if (useY)
            Step(ref _base3, ref currentPosition.Y, radix: 3, bitsPerDigit: 2);
        if (useZ)
            Step(ref _base5, ref currentPosition.Z, radix: 5, bitsPerDigit: 3);

        return _base2;
    }

    public static void Reset()
    {
        currentPosition = Vector3.Zero;
        _base2 = _base3 = _base5 = 0;
    }

    private static void StepBinary(ref float coordinate)
    {
        var weight = 0.5f;
        for (var digits = _base2; (digits & 1) == 0; digits >>= 1)
        {
            coordinate -= weight;
            weight /= 2;
        }

        coordinate += weight;
    }

    /// <summary>The counter packs one digit per group of bits; each digit that has reached the radix is carried into the next.</summary>
    private static void Step(ref long counter, ref float coordinate, int radix, int bitsPerDigit)
    {
        var digitMask = (1L << bitsPerDigit) - 1;
        var carry = (1L << bitsPerDigit) - radix;
        var weight = 1f / radix;
        for (var shift = 0; ((counter >> shift) & digitMask) == radix; shift += bitsPerDigit)
        {
            counter += carry << shift;
            coordinate -= (radix - 1) * weight;
            weight /= radix;
        }

        coordinate += weight;
    }
}
