namespace Core.Tutoring;

/// <summary>A saved card, with the identifier by which it is charged.</summary>
public sealed class StripePaymentMethodModel
{
    public string id { get; set; } = "";
    public string customer { get; set; } = "";
    public string type { get; set; } = "";
    public CreditCardModel card { get; set; } = new();

    public string brand => card.brand;
    public string last4 => card.last4;
    public int expMonth => card.exp_month;

    /// <summary>The last two digits of the year of expiry.</summary>
    public int expYear => card.exp_year % 100;
}
