namespace Core.Colleges;

/// <summary>An entry of the server's catalogue of calculators.</summary>
public sealed class CalculatorModel
{
    public string name { get; set; } = "";
    public string? imageUrl { get; set; }
    public string description { get; set; } = "";
}
