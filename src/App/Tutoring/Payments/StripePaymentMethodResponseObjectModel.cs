namespace Core.Tutoring;

/// <summary>The learner's saved cards.</summary>
public sealed class StripePaymentMethodResponseObjectModel
{
    public StripePaymentMethodModel[] data { get; set; } = [];
}
