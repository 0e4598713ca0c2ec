/*
 * Evaluates by recursive descent: Sum splits a text into products, Product into operands, and
 * Operand reads a number or goes back to Sum for a bracket. The methods share one position, which
 * each leaves just after what it has consumed. A malformed operand becomes NaN, which then spreads
 * through the rest of the calculation.
 */
namespace Quorvel.LocalServer.Content;

/// <summary>Works out whole numbers joined by + - * / and brackets, in single precision as the app does.</summary>
internal sealed class Arithmetic
{
    private readonly string text;
    private int position;

    private Arithmetic(string text) => this.text = text;

    /// <summary>The value, or NaN when the expression is not well formed.</summary>
    public static float Evaluate(string expression)
    {
        var reader = new Arithmetic(expression);
        var value = reader.Sum();
        // Parsing stops at the first character that does not fit, so "12)" ends at position 2 of 3
        // and gives NaN. A space stops it too.
        return reader.position == expression.Length ? value : float.NaN;
    }

    private char Next => position < text.Length ? text[position] : '\0';

    private float Sum()
    {
        var value = Product();
        while (Next is '+' or '-')
            value = text[position++] == '+' ? value + Product() : value - Product();
        return value;
    }

    private float Product()
    {
        var value = Operand();
        while (Next is '*' or '/')
            value = text[position++] == '*' ? value * Operand() : value / Operand();
        return value;
    }

    private float Operand()
    {
        if (Take('('))
        {
            var inner = Sum();
            return Take(')') ? inner : float.NaN;
        }

        // Without a digit the operand is NaN, so a leading sign as in "-5" is refused.
        var number = char.IsAsciiDigit(Next) ? 0 : float.NaN;
        while (char.IsAsciiDigit(Next))
            number = number * 10 + (text[position++] - '0');
        return number;
    }

    private bool Take(char symbol)
    {
        if (Next != symbol)
            return false;

        position++;
        return true;
    }
}
