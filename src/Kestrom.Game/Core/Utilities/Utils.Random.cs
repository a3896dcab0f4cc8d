namespace Kestrom.Game.Core;

/// <summary>Small stateless helpers that the whole game shares.</summary>
public static partial class Utils
{
    private const string CodeCharacters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";

    /// <summary>An integer in [from, to).</summary>
    public static int RandomInt(int from, int to) => Rng.Range(from, to);

    public static bool Chance(int percent) => Rng.Range(0, 100) < percent;

    /// <summary>The index whose percent share holds <paramref name="ran"/> (drawn when -1), or -1 when none does.</summary>
    public static int RandomByListPercent(IReadOnlyList<int> list, int ran = -1)
    {
        if (ran == -1) ran = Rng.Range(0, 100);

        int sum = 0;
        for (int i = 0; i < list.Count; i++)
        {
            if (ran >= sum && ran < sum + list[i]) return i;

            sum += list[i];
        }

        return -1;
    }

    /// <summary>The indices below <paramref name="maxLength"/> in a random order; null when there are fewer than two.</summary>
    public static List<int>? RandomIndexInList(int maxLength) => maxLength < 2 ? null : GetListIndexNotSameType(maxLength, 0, maxLength);

    /// <summary>Distinct integers from [minNumber, maxNumber), in the order drawn.</summary>
    public static List<int> GetListIndexNotSameType(int lengthList, int minNumber, int maxNumber)
    {
        var left = Enumerable.Range(minNumber, maxNumber - minNumber).ToList();
        var drawn = new List<int>(lengthList);
        while (drawn.Count < lengthList)
        {
            int number = Rng.Pick(left);
            left.Remove(number);
            drawn.Add(number);
        }

        return drawn;
    }

    public static string RandomID(int size) =>
        string.Concat(Enumerable.Range(0, size).Select(_ => CodeCharacters[Rng.Range(0, CodeCharacters.Length)]));
}
