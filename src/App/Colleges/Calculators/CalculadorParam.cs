using System.Globalization;

namespace Core.Colleges;

/// <summary>One input of a calculator. Its texts are shown as they stand.</summary>
public abstract class CalculadorParam
{
    public string id { get; init; } = "";

    /// <summary>The label above its input.</summary>
    public string name { get; set; } = "";

    public string description { get; init; } = "";
}

/// <summary>An input with its current value.</summary>
public abstract class TypedCalculadorParam<T> : CalculadorParam
    where T : struct
{
    public T value { get; set; }
}

/// <summary>A whole number.</summary>
public sealed class CalculatorParamInt : TypedCalculadorParam<int>
{
    public static int? Read(string text) =>
        int.TryParse(text, Host.Current.Culture, out var number) ? number : null;

    public static bool isValid(string text) => Read(text) is not null;
}

/// <summary>A decimal number.</summary>
public sealed class CalculatorParamDouble : TypedCalculadorParam<double>
{
    /// <summary>A point and a comma both start the decimals, so that "2.5" is never twenty-five.</summary>
    public static double? Read(string text) =>
        double.TryParse(
            text.Replace(',', '.'),
            NumberStyles.Float,
            CultureInfo.InvariantCulture,
            out var number
        )
            ? number
            : null;

    public static bool isValid(string text) => Read(text) is not null;
}

/// <summary>A decimal number from 0 to 100.</summary>
public sealed class CalculatorParamPercent : TypedCalculadorParam<double>
{
    public const double Whole = 100;
}

/// <summary>The index of one of some options.</summary>
public sealed class CalculatorParamSelect : TypedCalculadorParam<int>
{
    public string[] options { get; set; } = [];
}

/// <summary>A whole number between bounds. The screen has no input for it.</summary>
public sealed class CalculatorParamIntRangue : TypedCalculadorParam<int>
{
    public int min { get; init; }
    public int max { get; init; }
}

/// <summary>A decimal number between bounds. The screen has no input for it.</summary>
public sealed class CalculatorParamDoubleRangue : TypedCalculadorParam<double>
{
    public double min { get; init; }
    public double max { get; init; }
}
