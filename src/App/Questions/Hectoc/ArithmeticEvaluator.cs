/*
 * Turns a text into tokens and works it out with two stacks, one of numbers and one of waiting
 * operators. Eval passes the tokens from Tokenize to Parse, which hands them in order to
 * Stacks.Take and then asks Stacks.Finish for the value. An operator waits on its stack until a
 * later operator, a closing bracket or the end makes it due. The first step that returns false
 * ends the work, and the value is then zero.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Core.Questions;

/// <summary>Works out expressions of whole numbers, + - x ÷ ^ and brackets, in single precision. There is no unary sign.</summary>
public static partial class ArithmeticEvaluator
{
    /// <summary>
    /// A divisor closer to zero than this counts as zero and fails the expression, so 1÷(2-2) gives
    /// false rather than infinity.
    /// </summary>
    private const float SmallestDivisor = 1e-6f;

    /// <summary>
    /// GetToken takes matched text that is missing here for a number, so a sign added to the regex
    /// needs an entry here too, or it would end up in float.Parse.
    /// </summary>
    private static readonly Dictionary<string, TokenType> fixedTokens = new()
    {
        ["+"] = TokenType.Add,
        ["-"] = TokenType.Sub,
        ["x"] = TokenType.Mul,
        ["÷"] = TokenType.Div,
        ["^"] = TokenType.Pow,
        ["("] = TokenType.Lpar,
        [")"] = TokenType.Rpar,
    };

    /// <summary>
    /// A higher priority binds tighter. The brackets have no entry, so a lookup with one of them
    /// would throw.
    /// </summary>
    private static readonly Dictionary<TokenType, Operator> Operators = new()
    {
        [TokenType.Add] = new(0, Associativity.Left, (x, y) => x + y),
        [TokenType.Sub] = new(0, Associativity.Left, (x, y) => x - y),
        [TokenType.Mul] = new(1, Associativity.Left, (x, y) => x * y),
        [TokenType.Div] = new(1, Associativity.Left, (x, y) => x / y),
        [TokenType.Pow] = new(2, Associativity.Right, MathF.Pow),
    };

    public enum TokenType
    {
        Number = 0,
        Add = 1,
        Sub = 2,
        Mul = 3,
        Div = 4,
        Pow = 5,
        Lpar = 6,
        Rpar = 7,
        Undefined = 8,
    }

    public enum Associativity
    {
        Right = 0,
        Left = 1,
        NonAssociative = 2,
    }

    [GeneratedRegex(@"^(?:[-+x÷^()]|[0-9]+)")]
    private static partial Regex regex { get; }

    /// <summary>False, with a value of zero, when the text is not well formed or divides by nothing.</summary>
    public static bool Eval(string text, out float value) => Parse(Tokenize(text), out value);

    public static List<(TokenType Type, string Text)> Tokenize(string text)
    {
        List<(TokenType, string)> tokens = [];
        while (text.Length > 0)
            tokens.Add(GetToken(ref text));
        return tokens;
    }

    /// <summary>Cuts one token off the front. A character that begins none gives an undefined token.</summary>
    public static (TokenType Type, string Text) GetToken(ref string text)
    {
        var match = regex.Match(text);
        // At least one character goes even when nothing matched, or the loop in Tokenize would not
        // end. Math.Min covers an empty text. "12+3" loses two characters and leaves "+3".
        text = text[Math.Min(text.Length, Math.Max(1, match.Length))..];
        return match.Success
            ? (fixedTokens.GetValueOrDefault(match.Value, TokenType.Number), match.Value)
            : (TokenType.Undefined, "");
    }

    public static bool Parse(IEnumerable<(TokenType Type, string Text)> tokens, out float value)
    {
        var stacks = new Stacks();
        value = 0;
        return tokens.All(stacks.Take) && stacks.Finish(out value);
    }

    private sealed record Operator(
        int priority,
        Associativity associativity,
        Func<float, float, float> operation
    );

    /// <summary>The numbers and operators that are still waiting. Each step says whether the expression still holds.</summary>
    private sealed class Stacks
    {
        private readonly Stack<float> numbers = [];
        private readonly Stack<TokenType> operators = [];

        public bool Take((TokenType Type, string Text) token)
        {
            switch (token.Type)
            {
                case TokenType.Undefined:
                    return true;
                case TokenType.Number:
                    numbers.Push(float.Parse(token.Text, CultureInfo.InvariantCulture));
                    return true;
                case TokenType.Lpar:
                    operators.Push(token.Type);
                    return true;
                case TokenType.Rpar:
                    // Works out what is inside the brackets, then removes the open one. With none
                    // waiting, as in "1)", TryPop returns false and the expression fails.
                    return ApplyWhile(_ => true) && operators.TryPop(out _);
                default:
                    var holds = ApplyWhile(waiting => GoesFirst(waiting, Operators[token.Type]));
                    operators.Push(token.Type);
                    return holds;
            }
        }

        public bool Finish(out float value)
        {
            // An operator turns two numbers into one, so there must be one number more than
            // operators. An open bracket left over counts as an operator: "(1+2" has two of each
            // and fails.
            var holds = numbers.Count - operators.Count == 1 && ApplyWhile(_ => true) && operators.Count == 0;
            value = holds ? numbers.Pop() : 0;
            return holds;
        }

        /// <summary>
        /// At equal priority a left operator lets the waiting one go first, so 9-3-2 is 6-2 = 4. A
        /// right one does not, so 2^3^2 is 2^9 = 512.
        /// </summary>
        private static bool GoesFirst(Operator waiting, Operator next) =>
            next.priority < waiting.priority
            || (next.priority == waiting.priority && next.associativity == Associativity.Left);

        /// <summary>Applies the waiting operators that are due, down to the nearest open bracket.</summary>
        private bool ApplyWhile(Func<Operator, bool> isDue)
        {
            // The bracket test must come before the lookup in Operators, which has no entry for
            // it.
            while (operators.TryPeek(out var top) && top != TokenType.Lpar && isDue(Operators[top]))
            {
                // "(+1)" fails here, as its plus finds only one number. The divisor is the number
                // on top.
                if (numbers.Count < 2 || (top == TokenType.Div && Math.Abs(numbers.Peek()) < SmallestDivisor))
                    return false;
                // The right operand comes off first: for 7-2, y is 2 and x is 7.
                var (y, x) = (numbers.Pop(), numbers.Pop());
                numbers.Push(Operators[operators.Pop()].operation(x, y));
            }
            return true;
        }
    }
}
