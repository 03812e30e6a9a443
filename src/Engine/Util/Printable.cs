using System.Globalization;
using System.Text;

namespace Ragbrawl.Engine;

/// <summary>
/// Makes outside text safe to show on a terminal or in a log: control characters (which could
/// move the cursor, clear the screen or forge a log line) are written as escapes such as
/// <c>\x1B</c> instead of being passed on raw.
/// </summary>
public static class Printable
{
    /// <summary><paramref name="text"/> with every control character escaped, line breaks included.</summary>
    public static string Of(string text) => Escape(text, keepLineBreaks: false);

    /// <summary>As <see cref="Of"/>, but keeps line breaks and tabs: for whole messages such as a stack trace.</summary>
    public static string Lines(string text) => Escape(text, keepLineBreaks: true);

    /// <summary><paramref name="text"/> escaped and in single quotes, as messages quote a value.</summary>
    public static string Quote(string text) => "'" + Of(text) + "'";

    public static bool HasControl(string text)
    {
        foreach (char c in text)
            if (char.IsControl(c)) return true;
        return false;
    }

    private static string Escape(string text, bool keepLineBreaks)
    {
        if (!HasControl(text)) return text;
        var sb = new StringBuilder(text.Length + 8);
        foreach (char c in text)
        {
            if (!char.IsControl(c) || (keepLineBreaks && c is '\n' or '\t')) sb.Append(c);
            else if (c <= 0xFF) sb.Append("\\x").Append(((int)c).ToString("X2", CultureInfo.InvariantCulture));
            else sb.Append("\\u").Append(((int)c).ToString("X4", CultureInfo.InvariantCulture));
        }
        return sb.ToString();
    }
}
