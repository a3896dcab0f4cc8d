using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;

namespace Kestrom.Engine.UI;

/// <summary>
/// The culture that numbers for the player are written in: the player's own, except that a number symbol that the font cannot draw
/// loses its direction marks, and failing that becomes the invariant culture's symbol.
/// </summary>
public static class DrawableCulture
{
    private static readonly ConditionalWeakTable<CultureInfo, CultureInfo> Mended = [];

#pragma warning disable RS0030 // The one door to the player's culture.
    public static CultureInfo Current => Of(CultureInfo.CurrentCulture);
#pragma warning restore RS0030

    private static CultureInfo Of(CultureInfo culture) =>
        Mended.TryGetValue(culture, out CultureInfo? mended) ? mended : Mended.GetValue(culture, Mend);

    private static CultureInfo Mend(CultureInfo culture)
    {
        NumberFormatInfo own = culture.NumberFormat, invariant = NumberFormatInfo.InvariantInfo;
        CultureInfo mended = (CultureInfo)culture.Clone();
        NumberFormatInfo format = mended.NumberFormat;

        // A group and a decimal separator are replaced together, so that the two never come out the same.
        (format.NumberGroupSeparator, format.NumberDecimalSeparator) = Separators(
            own.NumberGroupSeparator, own.NumberDecimalSeparator, invariant.NumberGroupSeparator, invariant.NumberDecimalSeparator);
        (format.CurrencyGroupSeparator, format.CurrencyDecimalSeparator) = Separators(
            own.CurrencyGroupSeparator, own.CurrencyDecimalSeparator, invariant.CurrencyGroupSeparator, invariant.CurrencyDecimalSeparator);
        (format.PercentGroupSeparator, format.PercentDecimalSeparator) = Separators(
            own.PercentGroupSeparator, own.PercentDecimalSeparator, invariant.PercentGroupSeparator, invariant.PercentDecimalSeparator);
        format.NegativeSign = Symbol(own.NegativeSign, invariant.NegativeSign);
        format.PositiveSign = Symbol(own.PositiveSign, invariant.PositiveSign);
        format.PercentSymbol = Symbol(own.PercentSymbol, invariant.PercentSymbol);
        format.PerMilleSymbol = Symbol(own.PerMilleSymbol, invariant.PerMilleSymbol);
        format.CurrencySymbol = Symbol(own.CurrencySymbol, invariant.CurrencySymbol);
        format.NaNSymbol = Symbol(own.NaNSymbol, invariant.NaNSymbol);
        format.PositiveInfinitySymbol = Symbol(own.PositiveInfinitySymbol, invariant.PositiveInfinitySymbol);
        format.NegativeInfinitySymbol = Symbol(own.NegativeInfinitySymbol, invariant.NegativeInfinitySymbol);
        return CultureInfo.ReadOnly(mended);
    }

    private static (string Group, string Decimal) Separators(string group, string point, string invariantGroup, string invariantPoint) =>
        Drawable(group) is { } drawnGroup && Drawable(point) is { } drawnPoint ? (drawnGroup, drawnPoint) : (invariantGroup, invariantPoint);

    private static string Symbol(string symbol, string invariant) => Drawable(symbol) ?? invariant;

    // Direction marks only steer the order of the letters around them, which a line of one number does not need.
    private static string? Drawable(string symbol)
    {
        StringBuilder kept = new();
        foreach (Rune letter in symbol.EnumerateRunes())
        {
            if (FontLetters.Has(letter)) kept.Append(letter);
            else if (Rune.GetUnicodeCategory(letter) != UnicodeCategory.Format) return null;
        }

        return symbol.Length > 0 && kept.Length == 0 ? null : kept.ToString();
    }
}
