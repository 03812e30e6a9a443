using System.Globalization;
using System.Text;

namespace Ragbrawl.Game.Localisation;

/// <summary>
/// The backslash escapes of the string tables: \a \b \t \n \v \f \r \e, \xHH, \uHHHH, \cL (a
/// control letter), one to three octal digits, and a backslash before any character that is not a
/// letter, digit or underscore for that character (\' \" \\). Anything else is an error in the table.
/// </summary>
public static class TableEscapes
{
    /// <summary>The text with its escapes resolved; false with the reason when an escape is not allowed.</summary>
    public static bool TryUnescape(string text, out string result, out string error)
    {
        error = "";
        result = text;
        int slash = text.IndexOf('\\');
        if (slash < 0) return true;
        var sb = new StringBuilder(text.Length);
        sb.Append(text, 0, slash);
        int i = slash;
        while (i < text.Length)
        {
            char c = text[i];
            if (c != '\\')
            {
                sb.Append(c);
                i++;
                continue;
            }
            if (i + 1 >= text.Length)
            {
                error = "a backslash at the end of the text";
                return false;
            }
            char e = text[i + 1];
            i += 2;
            switch (e)
            {
                case 'a': sb.Append('\a'); break;
                case 'b': sb.Append('\b'); break;
                case 't': sb.Append('\t'); break;
                case 'n': sb.Append('\n'); break;
                case 'v': sb.Append('\v'); break;
                case 'f': sb.Append('\f'); break;
                case 'r': sb.Append('\r'); break;
                case 'e': sb.Append('\u001B'); break;
                case 'x':
                case 'u':
                    int digits = e == 'x' ? 2 : 4;
                    if (i + digits > text.Length || !int.TryParse(text.AsSpan(i, digits), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out int code))
                    {
                        error = $"\\{e} needs {digits} hexadecimal digits";
                        return false;
                    }
                    sb.Append((char)code);
                    i += digits;
                    break;
                case 'c':
                    if (i >= text.Length || !char.IsAsciiLetter(text[i]))
                    {
                        error = "\\c needs a letter";
                        return false;
                    }
                    sb.Append((char)(text[i] & 0x1F));
                    i++;
                    break;
                case >= '0' and <= '7':
                    int value = e - '0';
                    for (int n = 1; n < 3 && i < text.Length && text[i] is >= '0' and <= '7'; n++, i++) value = value * 8 + (text[i] - '0');
                    sb.Append((char)value);
                    break;
                default:
                    if (char.IsLetterOrDigit(e) || e == '_')
                    {
                        error = $"\\{e} is not an escape";
                        return false;
                    }
                    sb.Append(e);
                    break;
            }
        }
        result = sb.ToString();
        return true;
    }
}
