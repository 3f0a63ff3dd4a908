using System.Text.RegularExpressions;

namespace Carpool.Engine;

/// <summary>A stretch of one line in one colour, starting <c>X</c> ems from the left.</summary>
public readonly record struct TextRun(int Line, float X, string Text, Color Color);

/// <summary>Lays out the log's markup. Colours are shown; the other tags are dropped, for there is one typeface.</summary>
public static partial class RichText
{
    private static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["red"] = Color.Hex(0xFF6B6B),
        ["green"] = Color.Hex(0x6BE08A),
        ["yellow"] = Color.Hex(0xFFE04B),
        ["cyan"] = Color.Hex(0x6BE8F5),
    };

    /// <summary>Breaks lines between words, and inside a word that is wider than a line.</summary>
    public static List<TextRun> Wrap(string markup, Color color, float widthInEms)
    {
        List<TextRun> runs = [];
        Stack<Color> outer = [];
        (int line, float x) = (0, 0);
        foreach (Match token in Token().Matches(markup))
        {
            if (token.Groups["color"] is { Success: true } name)
            {
                outer.Push(color);
                color = Color.TryParse(name.Value, out Color given)
                    ? given
                    : NamedColors.GetValueOrDefault(name.Value, color);
            }
            else if (token.Value == "</color>")
                color = outer.TryPop(out Color before) ? before : color;
            else if (token.Value == "\n")
                (line, x) = (line + 1, 0);
            else if (!token.Groups["tag"].Success)
                foreach (var piece in Pieces(token.Value))
                    Append(piece);
        }
        return runs;

        IEnumerable<string> Pieces(string word) =>
            TextBlock.WidthOf(word) <= widthInEms ? [word] : word.Select(letter => letter.ToString());

        void Append(string piece)
        {
            var width = TextBlock.WidthOf(piece);
            if (x > 0 && x + width > widthInEms)
                (line, x) = (line + 1, 0);
            if (runs.Count > 0 && runs[^1].Line == line && runs[^1].Color == color)
                runs[^1] = runs[^1] with { Text = runs[^1].Text + piece };
            else
                runs.Add(new TextRun(line, x, piece, color));
            x += width;
        }
    }

    [GeneratedRegex(@"<color=(?<color>[^>]*)>|(?<tag></?(?:b|i|color|size)(?:=[^>]*)?>)|\n|[^\s<]+ ?|[ <]")]
    private static partial Regex Token();
}
