namespace Core.Stripe;

/// <summary>Exchanges a card's details for a single-use token at the card provider. The details are never logged.</summary>
public static partial class Stripe
{
    public static string URL => $"{ServiceSettings.Current.CardApiRoot}v1/tokens";

    /// <summary>Asks for a token, once and without a time limit. Every outcome arrives through the callback.</summary>
    /// <param name="card">The details, as typed.</param>
    /// <param name="callback">Called once.</param>
    /// <param name="apiKey">The provider's publishable key.</param>
    /// <param name="errorTranslator">Turns the provider's error code and message into the text to show.</param>
    public static IEnumerable<Wait> GetToken(
        Card card,
        Action<StripeResponse> callback,
        string apiKey,
        Func<string, string, string>? errorTranslator = null
    )
    {
        using var call = HttpCall.ToApi(HttpMethod.Post, URL, request => Fill(request, card, apiKey));
        yield return Wait.For(call.Completion);

        var response = new Response();
        response.Init(call.Result);
        Log.Info($"Stripe request: {response.statusCode}");
        callback(Read(response, errorTranslator));
    }

    private static void Fill(HttpRequestMessage request, Card card, string apiKey)
    {
        request.Headers.Authorization = new("Bearer", apiKey);
        request.Content = new FormUrlEncodedContent([
            new("card[number]", card.Number),
            new("card[exp_month]", card.ExpMonth),
            new("card[exp_year]", card.ExpYear),
            new("card[cvc]", card.CVC),
        ]);
    }

    private static StripeResponse Read(Response response, Func<string, string, string>? errorTranslator)
    {
        if (response.statusCode == Status.ConnectionError)
            return Failure(response.error);
        if (response.IsOk() && response.TryGet(out Token? token) && token is { Id: not "" })
            return new StripeResponse { Type = StripeResponseType.Ok, Token = token };
        if (response.IsOk() || !response.TryGet(out Error? refusal) || refusal is null)
            return Failure("Parsing Error");

        try
        {
            refusal.error.Message = refusal.Code is ""
                ? i18n.Translate(Keys.stripe_generic_error)
                : errorTranslator?.Invoke(refusal.Code, refusal.Message) ?? refusal.Message;
            return new StripeResponse { Type = StripeResponseType.Error, Error = refusal };
        }
        catch (Exception exception)
        {
            return Failure(exception.Message);
        }
    }

    private static StripeResponse Failure(string reason)
    {
        Log.Error($"Stripe error:\n{reason}");
        return new StripeResponse { Type = StripeResponseType.Exception, ExceptionMessage = reason };
    }
}
