namespace Core.Networking;

// Tutoring credits and the payments for them.
public static partial class Repository
{
    public static WaitRequest GetTutoringCredits(
        Component? caller,
        string? tutorId,
        string? userId,
        bool useFreeTrial,
        Action<TutoringCreditsViewModel[]?> setter,
        RequestSettings settings
    ) =>
        Get(
            caller,
            At($"tutors/{tutorId}/credits/{userId}").WithFlag("freeTrialOption", useFreeTrial),
            setter,
            settings
        );

    public static WaitRequest GetCreditsOffers(
        Component? caller,
        Action<CreditsOffersViewModel?> setter,
        RequestSettings settings
    ) => Get(caller, $"tutors/credits", setter, settings);

    public static WaitRequest PostBuyTutorCredits(
        Component? caller,
        UnboundTutoringCreditsViewModel unboundTutoringCredits,
        RequestSettings settings
    ) => PostOnce(caller, $"tutors/buyCredits", unboundTutoringCredits, settings);

    public static WaitRequest GetStripePaymentMethods(
        Component? caller,
        string? userId,
        Action<StripePaymentMethodResponseObjectModel?> setter,
        RequestSettings settings
    ) => Get(caller, $"customer/{userId}/PaymentMethods", setter, settings);

    /// <summary>
    /// Charges a saved card <paramref name="amount"/> cents. The reply is the transaction's identifier.
    /// </summary>
    public static WaitRequest PostStripeCharge(
        Component? caller,
        string? userId,
        int amount,
        string? paymentMethodId,
        Action<string> setter,
        RequestSettings settings
    ) =>
        PostOnce(
            caller,
            $"customer/{userId}/Charge",
            new { Amount = amount, PaymentMethodId = paymentMethodId },
            Text(setter),
            settings
        );

    /// <summary>
    /// Asks for the proof that the address of a payment page carries for one visit, <paramref name="route"/> being
    /// the page's first segment. A server whose pages need none may not have this endpoint.
    /// </summary>
    public static WaitRequest PostCheckoutProof(
        Component? caller,
        string? userId,
        string route,
        string? token,
        Action<string> setter,
        RequestSettings settings
    ) => Post(caller, $"customer/{userId}/checkout/{route}/{token}", NoBody, Text(setter), settings);

    public static WaitRequest GetStripeCheckoutConfirmation(
        Component? caller,
        string? userId,
        string? token,
        Action<string> setter,
        RequestSettings settings
    ) => Get(caller, $"customer/{userId}/transaction/{token}", Text(setter), settings);

    public static WaitRequest GetPaypalCheckoutConfirmation(
        Component? caller,
        string? userId,
        string? token,
        Action<string> setter,
        RequestSettings settings
    ) => Get(caller, $"Students/{userId}/PayPalTransaction?token={token}", Text(setter), settings);
}
