namespace Ruskel.Utilities;

/// <summary>The brands of payment cards.</summary>
public enum CreditCardTypeType
{
    Visa = 0,
    MasterCard = 1,
    Discover = 2,
    Amex = 3,
    Switch = 4,
    Solo = 5,
}
