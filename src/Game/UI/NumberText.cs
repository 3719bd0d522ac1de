using Core;
using Engine.UI;

namespace UI;

/// <summary>
/// Numbers written into labels through a buffer on the stack: the upgrade quotes are shown again at every change
/// of the balance, and a label that reads the same takes no new text.
/// </summary>
public static class NumberText
{
    private const int Room = 64;

    /// <summary><paramref name="prefix"/> and the short form of the big number <paramref name="number"/>.</summary>
    public static void ShowSuffixed(Label? label, string prefix, string number)
    {
        if (label is null) return;
        Span<char> buffer = stackalloc char[Room];
        if (prefix.Length <= Room && BigIntegerFormatter.TryFormatWithSuffix(number, buffer[prefix.Length..], out var written))
        {
            prefix.CopyTo(buffer);
            label.SetText(buffer[..(prefix.Length + written)]);
        }
        else label.Text = prefix + BigIntegerFormatter.FormatWithSuffix(number);
    }

    /// <summary><paramref name="prefix"/> and <paramref name="number"/> in invariant digits.</summary>
    public static void Show(Label? label, string prefix, int number)
    {
        if (label is null) return;
        Span<char> buffer = stackalloc char[Room];
        if (prefix.Length <= Room && number.TryFormat(buffer[prefix.Length..], out var written, default, System.Globalization.CultureInfo.InvariantCulture))
        {
            prefix.CopyTo(buffer);
            label.SetText(buffer[..(prefix.Length + written)]);
        }
        else label.Text = prefix + number.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
