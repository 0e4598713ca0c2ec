namespace Core.Tutoring;

/// <summary>What may be shown of a saved card.</summary>
public sealed class CreditCardModel
{
    public string brand { get; set; } = "";
    public string country { get; set; } = "";
    public string last4 { get; set; } = "";
    public int exp_month { get; set; }
    public int exp_year { get; set; }
}
