namespace Core.Tutoring;

/// <summary>The ways of paying for credits.</summary>
public enum PaymentMethod
{
    StripeOnlyOnce = 0,
    Paypal = 1,
    Stripe = 2,
}
